/*
 * Checks the way from word files to text on screen: choosing the language, breaking lines, fitting
 * a box, placing Thai marks, and the checks that report faulty content. Some tests use a TestStage
 * with a few lines of words; the others build a library from the shipped text folder, or from its
 * fonts alone, because measuring needs real glyphs. Problems are read from the library, or as
 * faults of the stage.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Bramblo.Engine.Tests.Text;

public sealed class LabelTests
{
    /// <summary>
    /// The shipped texts, with the file named by changed holding the given text instead. With null
    /// no name matches and they all stay as shipped.
    /// </summary>
    static Library Shipped(string? changed = null, string text = "") => new(
        Library.InFolder(Folder(), typeof(LabelTests).Assembly).Files("")
            .Select(file => file.Name == changed ? ContentFile.OfText(file.Path, text) : file),
        typeof(LabelTests).Assembly);

    /// <summary>
    /// The compiler fills in the path of this source file, so call it without an argument. The
    /// first step up drops the file name and the other three lead from Text to the root above
    /// tests, so moving this file breaks the path.
    /// </summary>
    static string Folder([CallerFilePath] string here = "") => Path.GetFullPath($"{here}/../../../../data/Text");

    /// <summary>The game's fonts with these files instead of its words.</summary>
    static Library FontsWith(params (string Path, string Text)[] files) => new(
        Library.InFolder(Folder(), typeof(LabelTests).Assembly).Files(".ttf")
            .Concat(files.Select(file => ContentFile.OfText(file.Path, file.Text))),
        typeof(LabelTests).Assembly);

    [Fact]
    public void A_label_follows_the_language_and_falls_back_to_English()
    {
        using var test = new TestStage(
            ("English.words.yaml", "{ Hi: 'Hi {param}', Bye: Bye }"), ("French.words.yaml", "Hi: Salut {param}"));
        var label = test.Node().Add(new Label { Word = "Hi" });
        label.SetParameter("param", "Mia");
        Assert.Equal("Hi Mia", label.Text);

        test.Stage.Words.Language = "French";
        Assert.Equal("Salut Mia", label.Text);

        // French has no Bye, so the English word is shown while the language stays French.
        label.Word = "Bye";
        Assert.Equal("Bye", label.Text);
        // An unchanged label must hand out the block it has already laid out.
        Assert.Same(label.Block, label.Block);
    }

    /// <summary>
    /// A space stays at the end of its piece, but none breaks before the French exclamation mark.
    /// Small kana and closing marks stay with the letter before them. Thai breaks only at a
    /// zero-width space, which is then dropped, and Korean at its spaces.
    /// </summary>
    [Theory]
    [InlineData("Oui, un arc-en-ciel !", "Oui, |un |arc-|en-|ciel !")]
    [InlineData("「ねこ」ちゃん、ゲーム。", "「ね|こ」|ちゃ|ん、|ゲー|ム。")]
    [InlineData("ไม่มี\u200Bการ", "ไม่มี|การ")]
    [InlineData("เชื่อมต่ออินเทอร์เน็ต", "เชื่อมต่ออินเทอร์เน็ต")]
    [InlineData("인터넷 연결", "인터넷 |연결")]
    public void Lines_break_where_the_script_allows(string text, string pieces) =>
        Assert.Equal(pieces, string.Join('|', LineBreaks.Split(text)));

    [Fact]
    public void Every_language_wraps_and_shrinks_into_a_small_box()
    {
        var library = Shipped();
        var box = new Rect(-1, -0.6f, 1, 0.6f);

        Assert.All(library.Names<WordTable>(), language =>
        {
            var text = new Words(library) { Language = language }.Get("NoInternet");
            var block = new TextBlock(new(text, 1, box, Anchor.Centre, Wraps: true, Shrinks: true), library);
            Assert.True(block.LineCount > 1 && block.Size > 0.2f);
            // Joining the text's area to the box leaves the box unchanged only if the area lies
            // wholly inside it.
            Assert.Equal(box, box.Join(block.Area));
        });
    }

    [Fact]
    public void The_check_finds_missing_words_letters_and_parameters()
    {
        // This one line calls forth all three messages: it leaves out the other words, has a
        // letter found in no font and lacks the parameter.
        var library = Shipped("French", "Version: 'Version Ꙭ'");

        library.ReadAll();

        var messages = library.Problems.All.Select(problem => problem.ToString()).ToList();
        Assert.All(messages, message => Assert.StartsWith("French", message));
        Assert.All(["'NoInternet' is missing", "no font has 'Ꙭ'", "same parameters"],
            wanted => Assert.Contains(messages, message => message.Contains(wanted)));
    }

    [Fact]
    public void A_languages_words_may_lie_in_several_files_and_a_key_written_twice_is_reported()
    {
        using var test = new TestStage(
            ("Text/English.words.yaml", "Hi: Hi\nBye: Bye"),
            ("Ui/Settings/English.settings.words.yaml", "Sound: Sound\nBye: Bye again"),
            ("Ui/Settings/French.settings.words.yaml", "Sound: Son"));
        var words = test.Stage.Words;

        Assert.Equal(("Hi", "Sound", "Bye"), (words.Get("Hi"), words.Get("Sound"), words.Get("Bye")));
        // The first file keeps the word and the second is reported with both places. Taking the
        // fault also keeps Dispose from failing the test.
        Assert.Equal(["Ui/Settings/English.settings.words.yaml:2: the word 'Bye' is already in Text/English.words.yaml:2"],
            test.TakeFaults());
        words.Language = "French";
        // The part of the file name before the first dot is the language. French has no Hi of its
        // own and falls back to English.
        Assert.Equal(("Son", "Hi"), (words.Get("Sound"), words.Get("Hi")));
    }

    [Fact]
    public void The_check_finds_a_label_whose_word_is_missing_or_too_long_for_its_box_in_some_language()
    {
        // The English Go is short enough for the boxes, so the problems with Long can only come
        // from the other language.
        var library = FontsWith(
            ("English.words.yaml", "Short: Hi\nLong: Go\nLone: Alone\nCount: '{param} left'"),
            ("French.words.yaml", "Short: Salut\nLong: Allons jouer dans le grand jardin\nCount: 'encore {param}'"),
            ("labels.things.yaml", """
                Fits: { Box: { size: [4, 1] }, Label: { word: Short } }
                Shrinks: { Box: { size: [1.5, 0.6] }, Label: { word: Long } }
                Stiff: { Box: { size: [1.5, 0.6] }, Label: { word: Long, shrinks: false } }
                Lone: { Label: { word: Lone } }
                Plain: { Label: { text: Hello } }
                Number: { Box: { size: [1, 0.5] }, Label: { text: '12', size: 0.3 } }
                Counter: { Box: { size: [3, 0.5] }, Label: { word: Count, size: 0.3 } }
                """));
        using var stage = new Stage(library, SaveFile.InMemory(), new StageOptions());

        foreach (var name in library.Names<Template>()) library.Get<Template>(name).Inspect(stage, new HashSet<string>());

        // Sorted, so that the order of inspection does not matter. Fits, Number and Counter must
        // bring no problem: 12 is plain text too, but has no letters to translate.
        Assert.Equal([
            "labels.things.yaml:2: in French the word 'Long' must shrink to 44% of its size to fit its box",
            "labels.things.yaml:3: in French the word 'Long' overflows its box",
            "labels.things.yaml:4: the word 'Lone' is missing in French",
            "labels.things.yaml:5: the label shows 'Hello', which is no word"],
            library.Problems.All.Select(problem => problem.ToString()).Order());
    }

    [Fact]
    public void The_check_finds_a_line_break_between_a_thai_letter_and_its_mark()
    {
        // The doubled backslash leaves the escape for YAML to decode. The break then stands right
        // before a tone mark, which would begin a line without its letter.
        var library = FontsWith(("English.words.yaml", "Yes: Yes"), ("Thai.words.yaml", "Yes: \"ใช่\\u200B่\""));

        library.ReadAll();

        Assert.Contains(library.Problems.All, problem => problem.Message.Contains("between a letter and its mark"));
    }

    /// <summary>Above the tops of the short letters, or below the baseline: a mark sits there, never on the line.</summary>
    [Theory]
    [InlineData("ปั้น", 4, 2)]
    [InlineData("ที่", 3, 2)]
    [InlineData("น้ำ", 4, 2)]
    [InlineData("ปู่", 3, 2)]
    [InlineData("กิ่ง", 4, 2)]
    public void Thai_marks_stack_above_and_below_their_letter_without_touching_each_other(string word, int glyphs, int marks)
    {
        var library = Library.InFolder(Folder(), typeof(LabelTests).Assembly);
        var font = Font.For(new System.Text.Rune(word[0]), library)!;

        var run = font.Shape(word);
        font.Letters.GetGlyphWidths(run.Glyphs, out var bounds);
        // The bounds are relative to each glyph's own origin, so they are moved to its place in
        // the run before they are compared.
        var placed = bounds.Zip(run.Places, (box, at) => new SKRect(box.Left + at.X, box.Top + at.Y, box.Right + at.X, box.Bottom + at.Y)).ToList();
        var offTheLine = placed.FindAll(box => box.Bottom < -0.58f * Font.Em || box.Top > 0);

        // Glyphs are not characters: น้ำ has three characters but four glyphs, since its last
        // vowel is split into a mark above and a letter.
        Assert.Equal(glyphs, run.Glyphs.Length);
        Assert.Equal(marks, offTheLine.Count);
        // Skipping past the mark's own index compares each pair once and no mark with itself.
        Assert.All(offTheLine.Index(), mark => Assert.All(offTheLine.Skip(mark.Index + 1), other => Assert.False(mark.Item.IntersectsWith(other))));
    }
}
