namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>The sore tooth feels the mending tool: half a second held there mends it.</summary>
public sealed class ToothCollision : HeldTouch
{
    /// <summary>Its treatment; the one it lies in unless given.</summary>
    public Sick1Control? sick1Control;

    public TagEnum tagToothFix = TagEnum.ToolToothFix;

    protected override void Created() => sick1Control ??= Node.Above<Sick1Control>();

    protected override bool IsSought(Collider other) => other.Is(tagToothFix);

    protected override void Came()
    {
        sick1Control?.ShowEffectOn(true);
        sick1Control?.PlaySound();
    }

    protected override void Held(Collider other) => sick1Control?.ShowCompleteFixed();

    protected override void Went()
    {
        sick1Control?.ShowEffectOn(false);
        sick1Control?.StopSound();
    }
}
