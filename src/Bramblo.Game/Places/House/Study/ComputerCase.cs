using Bramblo.Game.Core.Objects.Machines;

namespace Bramblo.Game.Places.House.Study;

/// <summary>
/// The computer. Starting it lights its screen; stopping it silences its speaker, but leaves the screen as it is.
/// </summary>
public sealed class ComputerCase : RigMachine
{
    public required ObjectBase baseScreen, baseSpeaker;

    protected override void ShowState(bool initState)
    {
        base.ShowState(initState);
        // Only starting it lights the screen: one switched off beside a running computer stays off when the room opens.
        if (IsOn && !initState && !baseScreen.IsOn) baseScreen.OnState(false);
        else if (!IsOn && baseSpeaker.IsOn) baseSpeaker.OffState(initState);
    }
}
