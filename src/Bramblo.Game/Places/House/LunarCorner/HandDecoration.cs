namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>
/// A decoration made to be held: it stands up and plays in a figure's hand and while carried, and lies down anywhere
/// else. It has a shape for each pose.
/// </summary>
public abstract class HandDecoration : LunarDecoration
{
    public required Rig skeletonAnim;
    public string off = "off";

    /// <summary>The shape while it lies, then while it is held.</summary>
    public required Collider[] arrayPolygons;

    /// <summary>Its parent is one of a character's two hands.</summary>
    protected bool IsHeldInHand => parentCache?.IndexHandCharacter is 0 or 1;

    /// <summary>What it plays as it is picked up.</summary>
    protected abstract string CarriedAnimation { get; }

    /// <summary>What it plays, looped, in a hand.</summary>
    protected abstract string HeldAnimation();

    /// <summary>A quick tap while it is in a hand.</summary>
    protected abstract void TappedInHand();

    public override void Check(Inspection inspection)
    {
        inspection.Require(arrayPolygons.Length == 2, "expected a shape for lying and one for being held");
        inspection.NeedsAnimations(skeletonAnim, off, CarriedAnimation);
    }

    public override void StartDrag()
    {
        base.StartDrag();
        Hold(CarriedAnimation);
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        if (!WasTapped(TapSeconds)) return;
        if (parentCache is null) Lie();
        else if (IsHeldInHand) TappedInHand();
    }

    protected override void OnRoomRestored() => ShowPlace();

    protected override void ShowPlace()
    {
        if (IsHeldInHand) Hold(HeldAnimation());
        else Lie();
    }

    protected void Hold(string animation)
    {
        skeletonAnim.Play(animation, loop: true);
        (arrayPolygons[0].Enabled, arrayPolygons[1].Enabled) = (false, true);
    }

    void Lie()
    {
        skeletonAnim.Play(off);
        (arrayPolygons[0].Enabled, arrayPolygons[1].Enabled) = (true, false);
    }
}
