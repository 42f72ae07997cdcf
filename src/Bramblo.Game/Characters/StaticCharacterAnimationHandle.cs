namespace Bramblo.Game.Characters;

/// <summary>The controller of a frozen figure: whatever its place, it stands still.</summary>
public sealed class StaticCharacterAnimationHandle : CharacterAnimationHandle
{
    public override void CallIdle() => Freeze();

    public override void CallIdle(Idle_Type idle_Type) => Freeze();

    void Freeze()
    {
        Rig.Clear();
        Rig.TimeScale = 0;
    }
}
