using System.Runtime.CompilerServices;

namespace Bramblo.Engine.Tests.Text;

public sealed class LabelTests
{
    static Library Shipped(string? changed = null, string text = "") => new(
        Library.InFolder(Folder(), typeof(LabelTests).Assembly).Files("")
            .Select(file => file.Name == changed ? ContentFile.OfText(file.Path, text) : file),
        typeof(LabelTests).Assembly);

    static string Folder([CallerFilePath] string here = "") => Path.GetFullPath($"{here}/../../../../data/Text");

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

        label.Word = "Bye";
        Assert.Equal("Bye", label.Text);
        Assert.Same(label.Block, label.Block);
    }

    [Theory]
    [InlineData("Oui, un arc-en-ciel !", "Oui, |un |arc-|en-|ciel !")]
    [InlineData("「ねこ」ちゃん、ゲーム。", "「ね|こ」|ちゃ|ん、|ゲー|ム。")]
    [InlineData("ไม่มี\u200Bการ", "ไม่มี|การ")]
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
            Assert.Equal(box, box.Join(block.Area));
        });
    }

    [Fact]
    public void The_check_finds_missing_words_letters_and_parameters()
    {
        var library = Shipped("French", "Version: 'Version Ꙭ'");

        library.ReadAll();

        var messages = library.Problems.All.Select(problem => problem.ToString()).ToList();
        Assert.All(messages, message => Assert.StartsWith("French", message));
        Assert.All(["'NoInternet' is missing", "no font has 'Ꙭ'", "same parameters"],
            wanted => Assert.Contains(messages, message => message.Contains(wanted)));
    }
}
