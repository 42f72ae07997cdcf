/*
 * Checks how a character's clothes, face, colours and size respond to being equipped, coloured,
 * loaded and saved. The figure is the small test character from Figures.Options, so names such as
 * Shirt/Stripy come from that fixture and not from the game's own wardrobe. The constructor brings
 * it into the room before each test. Results are read in three places that can differ on purpose:
 * the skin slots, what the rig draws or tints, and the saved preferences.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Tests.Characters;

public sealed class LookTests : IDisposable
{
    readonly Play game = Play.In("GameRoom1", Figures.Options);
    readonly CharacterObject figure;

    public LookTests()
    {
        // The field initializer has already opened the room when this body runs, which the scene's
        // instance depends on. Character 0 has to be added before it can be found below.
        SceneSocialControl.instance!.AddCharacterOnScene(0);
        game.UntilLanded();
        figure = game.All<CharacterObject>().Find(each => each.characterBase.idCharacter == 0)!;
    }

    public void Dispose() => game.Dispose();

    RigSkinHandle Look => figure.characterBase.skinHandle;
    Rig Rig => figure.rig;
    PreferenceStore Plain => game.Stage.Save.Plain;

    /// <summary>
    /// Slots are indexed by the number of the SkinType, and an empty string means that nothing is
    /// worn there.
    /// </summary>
    string Worn(SkinType type) => Look.skinSlots[(int)type];

    [Fact]
    public void A_garment_over_a_jumpsuit_takes_it_off_and_brings_back_the_rest_of_the_outfit()
    {
        Look.Equip("Jumpsuit/Overall", SkinType.Jumpsuit);
        Assert.Equal(("", "", "Jumpsuit/Overall"), (Worn(SkinType.Shirt), Worn(SkinType.Skirt), Worn(SkinType.Jumpsuit)));

        // The jumpsuit had emptied the shirt and skirt slots; the jacket clears the jumpsuit, and
        // Shirt/Stripy and Skirt/Plain return beside it.
        Look.Equip("Jacket/Coat", SkinType.Jacket);
        Assert.Equal(("Shirt/Stripy", "Jacket/Coat", "Skirt/Plain", ""),
            (Worn(SkinType.Shirt), Worn(SkinType.Jacket), Worn(SkinType.Skirt), Worn(SkinType.Jumpsuit)));

        Look.Equip("Jumpsuit/Overall", SkinType.Jumpsuit);
        // Equipping an empty name takes the garment off. The shirt and skirt come back, but the
        // jacket that the jumpsuit replaced does not.
        Look.Equip("", SkinType.Jumpsuit);
        Assert.Equal(("Shirt/Stripy", "", "Skirt/Plain"), (Worn(SkinType.Shirt), Worn(SkinType.Jacket), Worn(SkinType.Skirt)));

        Look.Equip("", SkinType.Shirt);
        Assert.Equal(("", "Skirt/Plain"), (Worn(SkinType.Shirt), Worn(SkinType.Skirt)));
        Assert.Null(Rig.DrawingIn("shirtBody"));
    }

    [Fact]
    public void Under_a_jacket_only_the_shirts_body_shows_until_the_jacket_comes_off()
    {
        Look.Equip("Jacket/Coat", SkinType.Jacket);
        // The sleeve is hidden by a clear tint, so it shows again once the jacket is off without
        // the shirt being equipped anew.
        Assert.Equal(Color.Clear, Rig.TintOf("sleeve"));
        Assert.NotEqual(Color.Clear, Rig.TintOf("shirtBody"));

        Look.Equip("", SkinType.Jacket);
        Assert.NotEqual(Color.Clear, Rig.TintOf("sleeve"));
    }

    /// <summary>
    /// Index 1 tints the item and keeps its drawing, 100 leaves a white tint and the same drawing,
    /// and 101 also has a white tint but swaps the drawing for the pattern star1.
    /// </summary>
    [Theory]
    [InlineData(1, "00ff00", "stripy-body")]
    [InlineData(100, "ffffff", "stripy-body")]
    [InlineData(101, "ffffff", "star1")]
    public void A_colour_index_tints_the_item_keeps_its_own_colours_or_shows_a_pattern(int index, string tint, string shown)
    {
        Look.Equip("Shirt/ShirtFill", SkinType.Shirt);
        Look.ChangeColor(index, SkinType.Shirt);

        Assert.Equal(Color.Parse(tint), Rig.TintOf("shirtBody"));
        Assert.EndsWith(shown, Rig.DrawingIn("shirtBody")!.ToString());
    }

    [Fact]
    public void An_eye_colour_tints_the_irises_and_the_body_takes_its_skin_tone()
    {
        Look.ChangeColor(2, SkinType.Eye);
        Look.ChangeColor(1, SkinType.Skin);

        // The eye colour goes to the irises alone; the whites must stay white.
        Assert.Equal((Color.White, Color.White), (Rig.TintOf("eyeL"), Rig.TintOf("eyeR")));
        Assert.Equal((Color.Parse("0000ff"), Color.Parse("0000ff")), (Rig.TintOf("irisL"), Rig.TintOf("irisR")));
        Assert.Equal(Color.Parse("805030"), Rig.TintOf("body"));
    }

    /// <summary>
    /// Injuries 1 and 2 change the mouth and add a face; 0 and 5 leave the look as it was.
    /// </summary>
    [Theory]
    [InlineData(1, "sore", "hurt")]
    [InlineData(2, "sore", "hurt")]
    [InlineData(0, "smile", null)]
    [InlineData(5, "smile", null)]
    public void An_injury_shows_over_the_look_and_is_never_saved(int index, string mouth, string? face)
    {
        figure.GetInjured(index);
        figure.CallBackCurrentFace();
        // Saving while the injury is showing is the point: the stored mouth must still be the
        // slot's own Mouth/Smile.
        figure.characterBase.SaveCharacter();

        Assert.EndsWith(mouth, Rig.DrawingIn("mouth")!.ToString());
        Assert.Equal(face, Rig.DrawingIn("face")?.ToString().Split('/')[^1]);
        Assert.Equal("Mouth/Smile", Plain.GetText(RigSkinHandle.SkinKey(0, (int)SkinType.Mouth)));
    }

    [Fact]
    public void A_passing_face_stands_in_for_the_saved_one_until_the_face_is_reset()
    {
        figure.AddToReplaceFace((int)SkinType.Mouth, "Mouth/Mouth_DauDaDay");
        Assert.EndsWith("sore", Rig.DrawingIn("mouth")!.ToString());
        // The replacement reaches only what the rig draws; the slot, which is what gets saved,
        // keeps its name.
        Assert.Equal("Mouth/Smile", Worn(SkinType.Mouth));

        // Removing a name other than the one standing in changes nothing, whereas ResetFace clears
        // the replacement without being told its name.
        figure.RemoveToReplaceFace((int)SkinType.Mouth, "Mouth/Other");
        Assert.EndsWith("sore", Rig.DrawingIn("mouth")!.ToString());

        figure.ResetFace();
        Assert.EndsWith("smile", Rig.DrawingIn("mouth")!.ToString());
    }

    [Fact]
    public void A_character_with_nothing_saved_gets_the_default_look_and_keeps_it()
    {
        Assert.All(Enumerable.Range(0, SlotCount), slot =>
        {
            Assert.True(Plain.Has(RigSkinHandle.SkinKey(0, slot)));
            // The fallback of -1 tells a colour that was never saved from a saved 0.
            Assert.Equal(0, Plain.GetInt(RigSkinHandle.ColorKey(0, slot), -1));
        });
        Assert.Equal("Body/Body1", Plain.GetText(RigSkinHandle.SkinKey(0, 0)));
        Assert.Equal(1, Plain.GetInt(RigSkinHandle.SizeKey(0)));
    }

    [Theory]
    [InlineData(100, "Body/Body1", "Jumpsuit/Overall")]
    [InlineData(1000, "Body/Body1", "Shirt/Stripy")]
    [InlineData(1001, "Body/Mannequin", "Shirt/Stripy")]
    [InlineData(1009, "Body/Mannequin", "Shirt/Stripy")]
    [InlineData(1010, "Body/Mannequin2", "Shirt/Stripy")]
    public void A_preset_figure_or_mannequin_wears_its_own_look_until_one_is_saved_for_it(int id, string body, string top)
    {
        figure.characterBase.LoadCharacterFrom(id);
        // A jumpsuit leaves the shirt slot empty, so the top is whichever of the two is worn, as
        // with the preset 100.
        var top0 = Worn(SkinType.Jumpsuit) != "" ? Worn(SkinType.Jumpsuit) : Worn(SkinType.Shirt);

        Assert.Equal((body, top), (Worn(SkinType.Skin), top0));
        // Loading a preset must not write it to the preferences; only the save below does, and
        // from then on the saved look wins over the preset.
        Assert.False(Plain.Has(RigSkinHandle.SkinKey(id, 0)));
        if (id > CharacterBase.LastPreset) Assert.Equal("", Worn(SkinType.Eye));

        Look.Equip("Jacket/Coat", SkinType.Jacket);
        figure.characterBase.SaveCharacter();
        figure.characterBase.LoadCharacterFrom(id);
        Assert.Equal((body, "Jacket/Coat"), (Worn(SkinType.Skin), Worn(SkinType.Jacket)));
    }

    [Fact]
    public void A_figure_grows_to_its_size_and_its_touch_box_with_it()
    {
        var resized = 0;
        Look.SizeChangeCallBack.Add(figure, () => resized++);

        Look.SetCharacterSize(2);
        game.Wait(2);

        Assert.Equal(new Vector2(1.25f), Rig.Scale);
        // The callback runs once for the whole change of size, not once for each step of the
        // growth.
        Assert.Equal(1, resized);
        Assert.Equal(3.3f, figure.dragCollider!.Bounds.Height, 0.01f);
    }

    [Fact]
    public void A_random_look_gives_both_hair_slots_one_colour_and_never_a_jumpsuit_with_a_shirt_or_skirt()
    {
        // The look is random, so twenty rounds make a broken rule likely to show.
        for (var i = 0; i < 20; i++)
        {
            Look.SetRandomSkin();
            Assert.Equal(Look.skinColor[(int)SkinType.HairFront], Look.skinColor[(int)SkinType.HairBack]);
            Assert.True(Worn(SkinType.Jumpsuit) == "" || (Worn(SkinType.Shirt), Worn(SkinType.Skirt)) == ("", ""));
            Assert.NotEqual("Skirt/Long", Worn(SkinType.Skirt));
        }
    }
}
