namespace Bramblo.Game.Core.Objects.Carried;

/// <summary>
/// The trigger of a poured stream. A container that it reaches takes the stream's colour once, 0.3 s after it came
/// in; for another change it must leave and come back. One emptied while it still stands under the stream fills
/// again, as it would at the next start.
/// </summary>
public abstract class PourStream : Component, ITriggerListener
{
    const float Settle = 0.3f;

    /// <summary>The tag of what the stream fills.</summary>
    public TagEnum tagEnum = TagEnum.WaterContainer;

    public Color waterColor = new(0.62f, 0.85f, 1f);

    double timeCollision;
    bool canWater;

    // What this stream filled last, while it stays full; emptied under the stream, it is filled again.
    ObjectBase? filled;

    void ITriggerListener.Entered(Collider other)
    {
        if (!other.Is(tagEnum)) return;
        (canWater, timeCollision) = (true, Clock.Now);
    }

    void ITriggerListener.Stayed(Collider other)
    {
        if (!other.Is(tagEnum)) return;
        var target = other.Node.Above<ObjectBase>();
        if (!canWater && target is { IsOn: false } && target == filled) (canWater, timeCollision, filled) = (true, Clock.Now, null);
        if (!canWater || Clock.Now - timeCollision < Settle) return;
        (canWater, timeCollision) = (false, Clock.Now);
        if (target is null || !Fills(target)) return;
        target.ChangeWaterColor(waterColor);
        filled = target.IsOn ? target : null;
    }

    protected virtual bool Fills(ObjectBase target) => true;
}

/// <summary>Water from a tap or a bottle: it fills what is held under it, or what stands in its own sink.</summary>
public sealed class WaterCollision : PourStream
{
    protected override bool Fills(ObjectBase target) =>
        target.dragAndDrop?.IsDragging == true || (target.parentCache is { } holder && holder == Node.Above<ObjectBase>());
}

/// <summary>Milk or another drink: it fills whatever it reaches.</summary>
public sealed class MilkCollision : PourStream;
