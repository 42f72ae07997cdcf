using Bramblo.Game.Characters;

namespace Bramblo.Game.Core.World.Rooms;

// An activity may take the room's touch, and its on-screen controls, for as long as it needs them. Each holder lets go
// of its own hold only, so a drag inside a panel ending cannot give the room back while the panel is still open.
public sealed partial class GameManager
{
    readonly Gate inputHolds = new(), controlHolds = new();

    /// <summary>Some activity keeps the room from taking touches.</summary>
    public bool IsInputHeld => inputHolds.IsSet;

    public void HoldRoom(Node owner, bool withControls)
    {
        inputHolds.Hold(owner);
        if (withControls) controlHolds.Hold(owner);
        ApplyHolds();
    }

    public void ReleaseRoom(Node owner)
    {
        inputHolds.Release(owner);
        controlHolds.Release(owner);
        ApplyHolds();
    }

    void ApplyHolds()
    {
        checkObjectDrag.Enabled = !inputHolds.IsSet;
        SceneSocialControl.Present?.controls?.Show(!controlHolds.IsSet);
    }
}
