/*
 * Gives a book three looks: upright at index 0 of sprOnOff and arrayPoly, lying at index 1, and
 * open in overlapSprite. StandsIn is asked about the container both when the book is dropped and
 * when it becomes a child, and AnimOn overrides the two closed looks while someone reads.
 */
using Bramblo.Game.Characters.Events;

namespace Bramblo.Game.Places.House.Bedroom;

/// <summary>Stands upright in the bookshelf and lies anywhere else; a figure reading it holds it open.</summary>
public sealed class Book : TwoPoseItem, IAnimOn
{
    /// <summary>The open book, shown only while it is read.</summary>
    public required Sprite overlapSprite;

    public required SpriteTable sprBookTypeVerticle, sprBookTypeHorizontal, sprBookTypeOpen;
    public Sound? audioBookTake, audioBookDrop;

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        var count = sprBookTypeVerticle.Length;
        // OnStart reads all three tables with the same indexSprite, so a shorter table could be
        // read past its end.
        inspection.Require(sprBookTypeHorizontal.Length == count && sprBookTypeOpen.Length == count,
            "expected as many lying and open books as upright ones");
    }

    /// <summary>
    /// Index 0 goes off either way, so AnimOn(false) leaves the book lying, not upright, until its
    /// pose is set again.
    /// </summary>
    public void AnimOn(bool isOn)
    {
        (sprOnOff[0].Enabled, arrayPoly[0].Enabled) = (false, false);
        (sprOnOff[1].Enabled, arrayPoly[1].Enabled) = (!isOn, !isOn);
        overlapSprite.Enabled = isOn;
    }

    public override void OnChangeStateDrag()
    {
        base.OnChangeStateDrag();
        if (audioBookTake is { } sound) PlaySound(sound, isLoop: false);
    }

    public override void OnDropped()
    {
        base.OnDropped();
        if (audioBookDrop is { } sound) PlaySound(sound, isLoop: false);
        IsFixedWithInteractOther = StandsIn(parentCache);
    }

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        IsFixedWithInteractOther = StandsIn(parentCache);
    }

    protected override void OnStart()
    {
        base.OnStart();
        overlapSprite.Enabled = false;
        sprOnOff[0].Drawing = sprBookTypeVerticle[indexSprite];
        sprOnOff[1].Drawing = sprBookTypeHorizontal[indexSprite];
        overlapSprite.Drawing = sprBookTypeOpen[indexSprite];
    }
}
