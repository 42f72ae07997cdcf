/*
 * Checks how the study's pencil case gives out and takes in pens, by comparing its children before
 * and after taps and drags. The first test empties the case and looks at where the pens land; the
 * second drops one back in and restarts the room.
 */
using Bramblo.Game.Places.House.Study;

namespace Bramblo.Game.Tests.Places.House.Study;

/// <summary>The pencil case throws its pens out one tap at a time, and swallows those let go into it.</summary>
public sealed class PenCaseTests
{
    [Fact]
    public void Taps_throw_the_pens_out_last_in_first_and_a_long_press_a_tap_while_one_flies_or_an_empty_case_throw_nothing()
    {
        using var game = Play.In("GameRoom2");
        var penCase = game.Find<StudyPenCase>();
        var pens = penCase.GetObjectBaseOnlyTrnChild();
        // The sprite numbers tell the pens apart. Their child order is 0 to 4, so last in, first
        // out must give 4 first.
        Assert.Equal([0, 1, 2, 3, 4], pens.Select(pen => pen.indexSprite));

        game.Press(penCase).Wait(0.5).Release().Wait(0.5);
        Assert.Equal(5, penCase.GetNumberChild);

        var thrown = new List<int>();
        // Six rounds for five pens: the last finds the case empty and adds nothing. The second tap
        // of each round falls while a pen is flying, so a round may add only one number.
        for (var tap = 0; tap < 6; tap++)
        {
            var inside = penCase.GetObjectBaseOnlyTrnChild();
            game.Tap(penCase).Tap(penCase).Wait(0.6);
            thrown.AddRange(inside.Except(penCase.GetObjectBaseOnlyTrnChild()).Select(pen => pen.indexSprite));
        }
        Assert.Equal([4, 3, 2, 1, 0], thrown);

        // Each lands whole, clear of the case, where a child can see it and pick it up.
        game.Wait(2);
        Assert.All(pens, pen => Assert.Equal((1f, false, true), (pen.Node.Scale.X, pen.dragAndDrop!.IsAirborne,
            MathF.Abs(pen.Node.Position.X - penCase.Node.Position.X) > 0.5f)));
    }

    [Fact]
    public void A_pen_let_go_over_the_case_vanishes_into_it_and_is_still_inside_after_a_restart()
    {
        using var game = Play.In("GameRoom2");
        var penCase = game.Find<StudyPenCase>();
        game.Tap(penCase).Wait(2);
        Assert.Equal("studyPenPop", penCase.audioSource?.Sound?.Name);
        var pen = game.All<ObjectBase>().Find(each => each.objectID == ID.StudyPen && each.parentCache != penCase)!;

        game.Drag(pen).Into(penCase).Wait(1);
        Assert.Equal((penCase, 0.01f), (pen.parentCache, pen.Node.Scale.X));

        // The restart builds the room anew, so the pen is found again by its GUID and its parent
        // is compared by objectID, not by the old reference.
        pen = game.Wait(1).Restart().Wait(1).FindByGuid(pen.GuidObject);
        Assert.Equal((ID.StudyPenCase, 0.01f), (pen.parentCache?.objectID, pen.Node.Scale.X));
    }
}
