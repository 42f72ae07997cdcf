namespace Bramblo.Game.Places.House.EntertainmentCorner;

/// <summary>The game controller: switched on, it turns the television on to its game.</summary>
public sealed class ConsoleController : RigMachine
{
    public required EntertainmentTV entertainmentTV;

    protected override void ShowState(bool initState)
    {
        base.ShowState(initState);
        if (initState) return;
        if (IsOn) entertainmentTV.OnState(false);
        else entertainmentTV.CheckConsoleOff();
    }
}
