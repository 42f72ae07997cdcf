namespace Bramblo.Game.Places.House.EntertainmentCorner;

/// <summary>The game controller: switched on, it turns the television on to its game.</summary>
public sealed class ConsoleController : OnOffMachine
{
    public required Rig skeletonAnim;
    public string on = "on", off = "off";
    public required EntertainmentTV entertainmentTV;

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, on, off);

    protected override void ShowState(bool initState)
    {
        skeletonAnim.Play(IsOn ? on : off, loop: IsOn);
        if (initState) return;
        if (IsOn) entertainmentTV.OnState(false);
        else entertainmentTV.CheckConsoleOff();
    }
}
