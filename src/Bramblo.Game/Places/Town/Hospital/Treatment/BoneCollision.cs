namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>The gap in the bone: the loose piece mends it the moment it arrives.</summary>
public sealed class BoneCollision : Component, ITriggerListener
{
    /// <summary>Its treatment; the one it lies in unless given.</summary>
    public Sick3Control? sick3Control;
    public TagEnum tagFix = TagEnum.BreakBone;

    protected override void Created() => sick3Control ??= Node.Above<Sick3Control>();

    public void Entered(Collider other)
    {
        if (other.Is(tagFix)) sick3Control?.CompleteFixed();
    }
}
