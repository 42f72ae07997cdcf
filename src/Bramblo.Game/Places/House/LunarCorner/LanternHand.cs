namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>A little lantern on a stick, which swings one way or the other in a hand.</summary>
public sealed class LanternHand : HandDecoration
{
    public string lantern = "lantern";

    protected override string CarriedAnimation => lantern + 1;

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        inspection.NeedsAnimations(skeletonAnim, lantern + 1, lantern + 2);
    }

    protected override string HeldAnimation() => lantern + Dice.Whole(1, 3);

    protected override void TappedInHand() => Hold(HeldAnimation());
}
