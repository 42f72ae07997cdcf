using Bramblo.Game.Core.Objects.Carried;

namespace Bramblo.Game.Places.House.Study;

/// <summary>A pencil case: pens let go into it vanish inside, and each tap throws the last one back out.</summary>
public sealed class StudyPenCase : PopOutContainer
{
    const float TapLimit = 0.2f;

    public Sound? audioPop;

    protected override bool PopsOnPress => false;

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        if (Room.isCustomHouse || !WasTapped(TapLimit) || !CanPop()) return;
        if (PopOut() is not null && audioPop is not null) PlaySound(audioPop, isLoop: false);
    }
}
