namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>
/// A decoration that hangs by its string on a tree's branch and lies without it anywhere else. It shows its string as
/// soon as it is picked up.
/// </summary>
public abstract class HangingDecoration : LunarDecoration
{
    protected const string Rope = "rope", NoRope = "norope";

    public required Rig skeletonAnim;
    public string idle = "idle", tap = "tap";

    /// <summary>The skin it wears now; its template starts it without its string.</summary>
    protected string Look { get; private set; } = NoRope;

    protected bool IsOnTree => parentCache?.objectID is ID.PeachTree or ID.OchnaTree;

    /// <summary>The skin it wears while carried.</summary>
    protected virtual string CarriedLook => Rope;

    /// <summary>Whether picking it up sets it on.</summary>
    protected virtual bool IsOnWhenPicked => true;

    /// <summary>Whether a quick tap swings it where it is now.</summary>
    protected virtual bool SwingsAtTap => false;

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, idle, tap);

    public override void StartDrag()
    {
        if (IsOnWhenPicked) IsOn = true;
        base.StartDrag();
        Wear(CarriedLook);
        Swing();
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        if (SwingsAtTap && WasTapped(TapSeconds)) Swing();
    }

    protected override void ShowPlace() => Wear(IsOnTree ? Rope : NoRope);

    protected virtual void Wear(string look)
    {
        Look = look;
        skeletonAnim.Wear(look);
    }

    protected void Swing()
    {
        skeletonAnim.PlayThen(tap, idle, loop: true);
    }
}
