namespace Bramblo.Game.Places.House.Garden;

/// <summary>A packet of seeds that tips over the flower bed while it is held there, and plants where it pours.</summary>
public sealed class SeedBag : ObjectBase
{
    const float TurnSeconds = 0.2f;

    /// <summary>The pouring trigger, out only while the bag is pressed.</summary>
    public required Node objSeedBagCollision;

    /// <summary>The tilt, in degrees, over the bed.</summary>
    public float localRotate = -60;

    Node Picture => spriteRender?.Node ?? Node;

    public override void OnChangeStateDrag()
    {
        base.OnChangeStateDrag();
        objSeedBagCollision.Show();
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        objSeedBagCollision.Hide();
        Picture.TurnTo(0, TurnSeconds);
    }

    // Tipping is a pose, not a state: nothing is saved.
    public override void OnState(bool initState) => Picture.TurnTo(localRotate, TurnSeconds);

    public override void OffState(bool initState) => Picture.TurnTo(0, TurnSeconds);
}
