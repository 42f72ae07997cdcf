namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>On the bubble: a germ kept under it for half a second is caught. Each germ that comes under it starts the wait again.</summary>
public sealed class StomachCollision : HeldTouch
{
    /// <summary>Its treatment; the one it lies in unless given.</summary>
    public Sick2Control? sick2Control;

    public TagEnum tagToothFix = TagEnum.Bacteria;

    protected override void Created() => sick2Control ??= Node.Above<Sick2Control>();

    protected override bool IsSought(Collider other) => other.Is(tagToothFix);

    protected override void Held(Collider other)
    {
        if (!other.Node.IsShown) return;
        other.Node.Hide();
        sick2Control?.Shoot(other.Node.Position);
    }
}
