/*
 * Takes the makeup store's brush from palette to face. Resting the bristles on an open palette
 * sets indexProgress to the kind of makeup and indexSprite to its colour, and a stroke on a face
 * puts that on as a skin and cleans the brush. Other tests cover the moment of rest that loading
 * needs, the opening and shutting of palettes, and what a figure's hand or a restart changes. Each
 * test runs in its own GameRoom11.
 */
using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Emotes;
using Bramblo.Game.Characters.Parts;
using Bramblo.Game.Places.Town.MakeupStore.Tools;
using Bramblo.Game.Tests.Characters;
using static Bramblo.Game.Characters.Looks.SkinList;

namespace Bramblo.Game.Tests.Places.Town.MakeupStore;

/// <summary>The brush as a child uses it: a colour from a palette, a stroke on a face, and the palettes that open.</summary>
public sealed class BrushTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no game is shared, and Dispose
    /// ends it afterwards.
    /// </summary>
    readonly Play game = Play.In("GameRoom11");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looks the brush up at each read, so a local taken before a restart has to be fetched again.
    /// It shares its name with its type, which C# allows, so Brush.Clean still reaches the type's
    /// own member.
    /// </summary>
    Brush Brush => (Brush)game.Find(ID.Brush);

    ObjectBase EyeShadow => game.Find(ID.MakeupEyeShadow);

    ObjectBase Blush => game.Find(ID.MakeupBlush);

    [Fact]
    public void A_brush_takes_the_colour_of_the_last_open_palette_it_rests_on_and_one_stroke_lays_it_on_a_face()
    {
        var (brush, figure) = (Brush, game.Friend());

        game.Bring(brush, "Bristles", EyeShadow.BrushArea()).Wait(0.4);
        Assert.Equal((Brush.EyeShadowLoaded, EyeShadow.indexSprite), (brush.indexProgress, brush.indexSprite));

        // The brush is not cleaned in between: the second palette simply replaces the colour of
        // the first.
        game.Bring(brush, "Bristles", Blush.BrushArea()).Wait(0.5);
        Assert.Equal((Brush.BlushLoaded, Blush.indexSprite), (brush.indexProgress, brush.indexSprite));
        Assert.Same(brush.sprBlushs[Blush.indexSprite], brush.sprColorBrush2.Drawing);

        game.Bring(brush, "Bristles", figure.Head()).Move(new Vector2(34, 0)).Release().Wait(1);
        // Colours count from 0 and skin names from 1, so colour 0 is worn as Cheek_MakeupStore1.
        Assert.Equal($"Cheek/Cheek_MakeupStore{Blush.indexSprite + 1}", figure.Worn(SkinType.Cheek));
        Assert.Equal((Brush.Clean, -1), (brush.indexProgress, brush.indexSprite));
        Assert.Null(brush.sprColorBrush1.Drawing);

        // Eye shadow the second time, and both are kept.
        game.Bring(brush, "Bristles", EyeShadow.BrushArea()).Wait(0.5).Bring(brush, "Bristles", figure.Head()).Release().Wait(1.5);
        figure = (CharacterObject)game.Restart().Settle().FindByGuid(figure.GuidObject);
        Assert.Equal(("Eyelid/Eyelid_MakeupStore1", $"Cheek/Cheek_MakeupStore{Blush.indexSprite + 1}"), (figure.Worn(SkinType.Eyelid), figure.Worn(SkinType.Cheek)));
    }

    [Fact]
    public void Only_a_palette_starts_the_moment_a_brush_needs_so_brushing_past_a_figure_never_keeps_it_from_loading()
    {
        var brush = Brush;
        game.Press(brush).Move(brush.Node.Position + new Vector2(0, 3));
        // The test calls the listener itself, to choose the exact order in which the bristles meet
        // the palette and the mouth.
        ITriggerListener bristles = brush.Node.Find("Bristles")!.Need<BrushCollision>();
        var area = EyeShadow.Node.Find("BrushArea")!.Get<Collider>()!;
        var mouth = game.Friend().Node.Find("Parts")!.Find("Mouth")!.Get<Collider>()!;

        // Resting on the palette, while other parts of a figure come and go under the bristles.
        bristles.Entered(area);
        for (var i = 0; i < 4; i++)
        {
            game.Wait(0.1);
            bristles.Entered(mouth);
            bristles.Stayed(area);
            // Not loaded after 0.3 s of rest (i of 2) but loaded after 0.4 s (i of 3). If touching
            // the mouth restarted the count, it would never get past 0.1 s.
            Assert.Equal(i >= 3, brush.IsLoaded);
        }
    }

    [Fact]
    public void A_brush_keeps_its_colour_on_a_dummy_and_a_clean_brush_changes_no_face()
    {
        var (brush, figure) = (Brush, game.Friend());
        var cheek = figure.Worn(SkinType.Cheek);

        game.Bring(brush, "Bristles", figure.Head()).Wait(0.5);
        Assert.Equal(cheek, figure.Worn(SkinType.Cheek));
        Assert.False(brush.IsLoaded);

        // Makes this figure count as a dummy, which takes no colour and leaves the brush loaded.
        figure.characterBase.idCharacter = 1001;
        game.Bring(brush, "Bristles", Blush.BrushArea()).Wait(0.5);
        game.Bring(brush, "Bristles", figure.Head()).Release().Wait(0.5);
        Assert.Equal(cheek, figure.Worn(SkinType.Cheek));
        Assert.True(brush.IsLoaded);
    }

    [Fact]
    public void A_palette_opens_and_shuts_at_a_tap_offers_its_colours_only_while_open_and_is_kept_so()
    {
        var (palette, brush) = (EyeShadow, Brush);
        var area = palette.Node.Find("BrushArea")!;
        var shapes = ((MakeupPalette)palette).arrayPoly;

        game.Tap(palette).Wait(0.3);
        Assert.False(palette.isOn);
        Assert.False(area.IsShown);
        // The first shape is for the shut palette and the second for the open one, and just one is
        // enabled at a time.
        Assert.Equal([true, false], shapes.Select(each => each.Enabled));
        Assert.Equal("makeup-tools/eye-shadow-closed", palette.spriteRender!.Drawing!.Name);

        // Rests for 0.6 s, longer than an open palette needs, so only its being shut can keep the
        // brush from loading.
        game.Bring(brush, "Bristles", palette.Node.Position + new Vector2(0, 0.15f)).Wait(0.6).Release().Wait(1);
        Assert.NotEqual(Brush.EyeShadowLoaded, brush.indexProgress);

        palette = game.Restart().Settle().Find(ID.MakeupEyeShadow);
        Assert.False(palette.isOn);
        game.Tap(palette).Wait(0.3);
        Assert.True(palette.isOn);
        Assert.Equal([false, true], ((MakeupPalette)palette).arrayPoly.Select(each => each.Enabled));
        Assert.Equal("makeup-tools/eye-shadow-open1", palette.spriteRender!.Drawing!.Name);
    }

    [Fact]
    public void A_brush_moved_to_its_grip_by_the_makeup_emote_is_saved_there_and_at_rest_again_after()
    {
        var (brush, figure) = (Brush, game.Friend());
        game.Drag(brush).To(figure.Part("HandR")).Wait(1);
        var button = game.All<EmoButton>().Find(each => each.Node.IsLive && each.emo.animationName == "makeup_brush")!;
        game.Tap(button).Wait(0.3);

        var grip = figure.eventHandle!.Grip("brushMakeupPos")!.at;
        game.AssertHeldAt(brush, grip);
        // Restored mid-emote, it is held where it was.
        brush = (Brush)game.Restart().Settle().FindByGuid(brush.GuidObject);
        game.AssertHeldAt(brush, grip);

        // By now the emote has ended, so the brush is back at its resting place in the hand, with
        // no offset.
        game.Wait(4);
        game.AssertHeldAt(brush, Vector2.Zero);
    }

    [Fact]
    public void A_palette_in_a_figures_hand_stays_open_and_still_gives_its_colour()
    {
        var (palette, figure, brush) = (Blush, game.Friend(), Brush);
        game.Drag(palette).To(figure.Part("HandR")).Wait(1);
        Assert.IsType<HandObject>(palette.parentCache);

        // A palette held by a HandObject ignores the request to shut, so its colour can still be
        // taken.
        palette.OffState(false);
        Assert.True(palette.isOn);
        game.Bring(brush, "Bristles", palette.BrushArea()).Wait(0.5);
        Assert.Equal(Brush.BlushLoaded, brush.indexProgress);
    }
}
