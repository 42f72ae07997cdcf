/*
 * Compares the catalogue of wearable items with the skins of the rig, and the neighbours' preset
 * looks with both. Most tests read the SkinCustom instance of a running game, so the game field
 * has to open a room first. Others run the content check on altered text and expect exit code 1
 * with a message that names the mistake. Colour indexes tie the tests together: low ones point
 * into a colour list, and those from RigSkinHandle.FirstPattern up choose a pattern skin.
 */
using System.Text.RegularExpressions;
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;
using Bramblo.Workbench;
using Bramblo.Workbench.Verbs;
using SkiaSharp;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Tests.Characters;

/// <summary>The game's own catalogue, its colours and its neighbours, against the character rig they dress.</summary>
public sealed partial class CatalogueTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use, so it reads whatever SkinCustom.instance is at that moment.
    /// </summary>
    static SkinList Catalogue => SkinCustom.instance.skinList;

    static IReadOnlyDictionary<string, Bramblo.Engine.Rigs.Skin> RigSkins => Catalogue.skeletonData.Skins;

    // A pattern's variants (Hair1_1, Hair1_2) are reached through the "_Fill" item and are not listed themselves.
    [GeneratedRegex(@"_\d+$")]
    private static partial Regex PatternVariant();

    [Fact]
    public void The_catalogue_lists_every_item_of_the_rig_once_and_a_pattern_by_its_fill_name()
    {
        var listed = Catalogue.skinList.Select(skin => skin.skinRig).ToList();

        // Has to be checked apart from the next line, so that a repeated item is reported as such.
        Assert.Equal(listed.Distinct(), listed);
        // Both sides are sorted, so only the names count here and not their order. Numbered
        // variants and the white body are taken out of the rig's side because the catalogue does
        // not list them.
        Assert.Equal(RigSkins.Keys.Where(name => !PatternVariant().IsMatch(name) && name != "Body/Body").Order(), listed.Order());
        Assert.All(Catalogue.skinList.Where(skin => skin.skinRig.Contains("_Fill", StringComparison.Ordinal)), skin =>
        {
            Assert.True(skin.isColorable, skin.skinRig);
            // A fill item needs at least one pattern behind it: Skirt/Skirt3_Fill asks for
            // Skirt/Skirt3_1.
            Assert.True(RigSkins.ContainsKey(skin.skinRig.Replace("Fill", "1", StringComparison.Ordinal)), skin.skinRig);
        });
        Assert.All(Catalogue.skinList, skin => Assert.NotNull(skin.icon));
    }

    [Fact]
    public void The_editor_offers_no_body_but_tones_and_free_items_for_every_slot_a_random_look_fills()
    {
        // The last flag decides whether skin tones are offered. With it off the Skin slot is
        // empty, and with it on the named bodies such as Body/Cocoa appear.
        Assert.Empty(Catalogue.GetListSkinOfType(SkinType.Skin, false, false));
        Assert.Contains(Catalogue.GetListSkinOfType(SkinType.Skin, false, true), skin => skin.skinRig == "Body/Cocoa");

        SkinType[] filled = [SkinType.Eye, SkinType.Eyebrow, SkinType.Mouth, SkinType.Cheek, SkinType.HairBack,
            SkinType.HairFront, SkinType.Hat, SkinType.ItemBack, SkinType.Shirt, SkinType.Skirt, SkinType.Jumpsuit,
            SkinType.Shoes, SkinType.Collar];
        // An empty condition marks an item that is free to use. A slot without one would leave a
        // random look nothing to pick there.
        Assert.All(filled, type =>
            Assert.Contains(Catalogue.GetListSkinOfType(type, false, false), skin => skin.condition == ""));
        // Both spellings occur in the rig's skin names, so both have to be searched for.
        Assert.All(Catalogue.skinList.Where(skin => skin.skinRig.Contains("MakeupStore", StringComparison.Ordinal)
            || skin.skinRig.Contains("MakupStore", StringComparison.Ordinal)), skin => Assert.True(skin.isHide, skin.skinRig));
        // With the first flag on, just the job shirts come back, in this order; with it off, no
        // teacher's shirt may slip in.
        Assert.Equal(["Shirt/Shirt_Teacher1", "Shirt/Shirt_Hospital1", "Shirt/Shirt_Hospital2"],
            Catalogue.GetListSkinOfTypeWithJobFilter(SkinType.Shirt, true, false, false).Select(skin => skin.skinRig));
        Assert.DoesNotContain(Catalogue.GetListSkinOfTypeWithJobFilter(SkinType.Shirt, false, false, false),
            skin => skin.skinRig.Contains("Teacher", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both catalogues were written by hand before they were built from the rigs; the built ones say the same of
    /// every item, in the same order, but leave out the white body. Items drawn since come in besides.
    /// </summary>
    [Fact]
    public void The_built_catalogues_say_what_the_hand_written_ones_said_of_every_item()
    {
        var written = Repository.Library.Parse(ContentFile.OfText("written.yaml",
            File.ReadAllText(Path.Combine(Repository.Root, "tests", "Bramblo.Game.Tests", "Characters", "Catalogues", "written.yaml"))));
        var reader = new Reader(Repository.Library);
        var characters = reader.Read<List<SkinList.Skin>>(written["skinList"]!)!;
        var pets = reader.Read<List<PetSkinList.PetSkin>>(written["petSkinList"]!)!;

        // The white body is removed from the written side because the built catalogue leaves it
        // out, which the null lookup below confirms.
        AssertSaysTheSame(characters.FindAll(skin => skin.skinRig != "Body/Body"), Catalogue.skinList);
        AssertSaysTheSame(pets, SkinCustom.instance.petSkinList.skinList);
        Assert.Null(SkinCustom.instance.GetSkin("Body/Body"));
        // Guards the comparison itself: if the written lists were read as empty, there would be
        // nothing to compare and the lines above would pass.
        Assert.Equal((227, 48), (characters.Count, pets.Count));
    }

    /// <summary>
    /// Turns each item into one line of text and compares the lines in order. Built items with
    /// unknown names are filtered out first, so an added item is accepted, while a missing, changed
    /// or moved one fails. Icons are compared by name, and a missing icon reads as an empty string.
    /// </summary>
    static void AssertSaysTheSame<TSlot>(IEnumerable<LookItem<TSlot>> written, IEnumerable<LookItem<TSlot>> built) where TSlot : struct, Enum
    {
        static string Said(LookItem<TSlot> item) =>
            $"{item.type} {item.isColorable} {item.isHide} {item.skinRig} {item.icon?.Name} {item.outsideIcon?.Name} '{item.condition}'";
        var names = written.Select(item => item.skinRig).ToHashSet();
        Assert.Equal(written.Select(Said), built.Where(item => names.Contains(item.skinRig)).Select(Said));
    }

    [Fact]
    public void Check_finds_a_listed_name_that_is_no_item()
    {
        // Swaps two letters in one listed name. If the list no longer began with this text,
        // nothing would be replaced and the expected message would not come.
        var (code, said) = GameContent.CheckWith("Characters/looks.shapes.yaml",
            text => text.Replace("listDaily2: [Mouth/Mouth1,", "listDaily2: [Mouth/Mouht1,", StringComparison.Ordinal));

        Assert.Equal(1, code);
        Assert.Contains("'Mouth/Mouht1' is listed as 'Daily2', but 'Character' offers no such item; did you mean 'Mouth/Mouth1'?", said);
    }

    [Fact]
    public void The_white_body_wears_each_skin_tone_as_it_is_and_the_tones_go_from_light_to_deep()
    {
        SceneSocialControl.instance!.AddCharacterOnScene(0);
        game.UntilLanded();
        var figure = game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 0)!;
        var look = figure.characterBase.skinHandle;
        Assert.Equal("Body/Body", look.skinSlots[(int)SkinType.Skin]);

        // Each piece must be white in the middle, since a tint on white shows as the tint's own
        // colour. The loop below then checks that every piece gets exactly the chosen tone.
        foreach (var slot in RigSkins["Body/Body"].Slots)
            Assert.Equal(SKColors.White, MiddleOf(figure.rig.DrawingIn(slot)!));
        for (var tone = 0; tone < Catalogue.colorBodyList.Length; tone++)
        {
            look.ChangeColor(tone, SkinType.Skin);
            Assert.All(RigSkins["Body/Body"].Slots, slot => Assert.Equal(Catalogue.colorBodyList[tone], figure.rig.TintOf(slot)));
        }

        // Lightness is taken as the plain sum of red, green and blue. Neighbouring tones with
        // equal sums would pass.
        var lightness = Catalogue.colorBodyList.Select(tone => tone.R + tone.G + tone.B).ToList();
        Assert.Equal(lightness.OrderDescending(), lightness);
    }

    /// <summary>
    /// Draws the picture on a transparent bitmap and reads its central pixel. The picture's bounds
    /// need not start at zero, so it is first shifted by its left and top edge; bounds from (-5,
    /// -20), 10 wide and 8 high, are read at pixel (5, 4). The canvas is disposed before the pixel
    /// is read, so that the drawing is finished.
    /// </summary>
    static SKColor MiddleOf(Drawing drawing)
    {
        var bounds = drawing.Picture.CullRect;
        using var bitmap = new SKBitmap((int)MathF.Ceiling(bounds.Width), (int)MathF.Ceiling(bounds.Height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(drawing.Picture);
        }
        return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
    }

    [Fact]
    public void Every_neighbour_wears_the_white_body_and_colours_its_items_can_take()
    {
        var presets = SkinCustom.instance.npcList;
        Assert.Equal(40, presets.Length);

        Assert.All(presets, preset =>
        {
            var name = preset.look;
            Assert.Equal("Body/Body", preset.skinSlots[(int)SkinType.Skin]);
            Assert.InRange(preset.skinColor[(int)SkinType.Skin], 0, Catalogue.colorBodyList.Length - 1);
            // Front and back hair are separate slots and could be coloured apart, which would give
            // a neighbour two hair colours.
            Assert.Equal(preset.skinColor[(int)SkinType.HairFront], preset.skinColor[(int)SkinType.HairBack]);
            // Starts at 1 because slot 0 is the skin, whose index points into the body tones and
            // was checked above.
            for (var slot = 1; slot < SlotCount; slot++)
            {
                var (item, index) = (preset.skinSlots[slot], preset.skinColor[slot]);
                // A pattern's number is the index less OwnColours, so 103 on Skirt/Skirt3_Fill
                // needs a skin Skirt/Skirt3_3. A lower index must lie below the length of the
                // colour list or be OwnColours itself.
                if (index >= RigSkinHandle.FirstPattern)
                    Assert.True(RigSkins.ContainsKey(item.Replace("Fill", $"{index - RigSkinHandle.OwnColours}", StringComparison.Ordinal)), $"{name}: {item} {index}");
                else
                    Assert.True(index < Catalogue.colorList.Length || index == RigSkinHandle.OwnColours, $"{name}: {item} {index}");
            }
        });
        // The range check above keeps each tone within the list, so as many different tones as the
        // list has entries means that each is worn by some neighbour.
        Assert.Equal(Catalogue.colorBodyList.Length, presets.Select(preset => preset.skinColor[0]).Distinct().Count());
    }

    [Fact]
    public void The_four_teachers_and_only_they_teach_in_a_teachers_shirt_and_stay_off_the_contact_list()
    {
        var teachers = SkinCustom.instance.npcList.Index()
            .Where(each => each.Item.skinSlots[(int)SkinType.Shirt].Contains("Teacher", StringComparison.Ordinal))
            .Select(each => CharacterBase.FirstPreset + each.Index);

        Assert.Equal([132, 133, 134, 135], teachers);
        Assert.All(teachers, id => Assert.True(SkinCustom.instance.npcList[id - CharacterBase.FirstPreset].isHideFromSocial));
    }

    /// <summary>
    /// Hair stands for both hair slots, and spaces around a part are dropped. A part with an
    /// unknown slot, no number or a negative number goes to UnreadColors as it was written, and the
    /// good parts beside it are still read.
    /// </summary>
    [Theory]
    [InlineData("Skin 3+Hair 10+Shirt 101", "Skin 3+HairBack 10+HairFront 10+Shirt 101", "")]
    [InlineData(" Eye 6 + Beard 11 ", "Eye 6+Beard 11", "")]
    [InlineData("Shirt x+Sleeve 3+3 4+Hat -1+Hat 2", "Hat 2", "Shirt x|Sleeve 3|3 4|Hat -1")]
    public void A_neighbours_colours_read_as_slot_and_index(string text, string read, string unread)
    {
        var preset = new NPCCostumeData { colors = text };

        Assert.Equal(read, preset.colors);
        Assert.Equal(unread, string.Join('|', preset.UnreadColors));
    }

    [Fact]
    public void Check_finds_a_neighbours_colour_out_of_range_a_missing_pattern_and_an_unreadable_colour()
    {
        // Holds four mistakes at once, and the check must report them all in one run. Indexes
        // count from 0, so tone 8 of 8 and colour 14 of 14 are the first ones past the end.
        const string Preset = "      - { look: Body/Body+Shirt/Shirt1+Skirt/Skirt3_Fill, colors: Skin 8+Shirt 14+Skirt 103+Hat blue }\n";

        var (code, said) = GameContent.CheckWith("Characters/looks.shapes.yaml", Preset);

        Assert.Equal(1, code);
        Assert.Contains("the body's tone 8 is not one of the 8 skin tones", said);
        Assert.Contains("the colour 14 of 'Shirt/Shirt1' is not one of the 14 colours", said);
        Assert.Contains("'Skirt/Skirt3_Fill' has no pattern 3 for the colour 103", said);
        Assert.Contains("a preset's colour 'Hat blue' is not a slot and an index", said);
    }
}
