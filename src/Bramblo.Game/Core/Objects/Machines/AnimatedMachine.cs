namespace Bramblo.Game.Core.Objects.Machines;

/// <summary>
/// A machine whose rig shows the way on and off: a door, a tap, a lid. A tap plays the transition and then rests in
/// its end pose; a restore goes straight to the end pose. Every event of the rig ends the guard, and "OnOff" tells
/// the member that the transition has come far enough to show its state.
/// </summary>
public abstract class AnimatedMachine : OnOffMachine
{
    protected const string SwitchEvent = "OnOff";

    public required Rig skeletonAnim;
    public string openAnim = "open_start", openAnimIdle = "open", closeAnim = "close_start", CloseAnimIdle = "close";

    /// <summary>Whether both transitions must raise "OnOff".</summary>
    protected virtual bool NeedsSwitchEvent => HasGuard;

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, openAnim, openAnimIdle, closeAnim, CloseAnimIdle);
        if (NeedsSwitchEvent) inspection.NeedsEvent(skeletonAnim, SwitchEvent, openAnim, closeAnim);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        skeletonAnim.Event.Add(this, HandleEvent);
    }

    protected override void ShowState(bool initState)
    {
        var (first, rest) = IsOn ? (openAnim, openAnimIdle) : (closeAnim, CloseAnimIdle);
        skeletonAnim.PlayThen(first, rest, loop: true, atOnce: initState);
    }

    protected virtual void HandleEvent(string name)
    {
        waitCompleteAnimation = false;
        if (name == SwitchEvent) OnSwitchEvent();
    }

    /// <summary>The transition has raised "OnOff"; <see cref="ObjectBase.IsOn"/> says which way it went.</summary>
    protected virtual void OnSwitchEvent() { }
}
