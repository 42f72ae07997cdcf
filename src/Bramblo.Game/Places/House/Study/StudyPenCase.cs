using Bramblo.Game.Core.Objects.Carried;

namespace Bramblo.Game.Places.House.Study;

/// <summary>A pencil case: pens let go into it vanish inside, and each tap throws the last one back out.</summary>
public sealed class StudyPenCase : PopOutContainer
{
    const float TapLimit = 0.2f;

    /// <summary>How far to either side a pen is thrown, at least and at most, so that it lands clear of the case.</summary>
    public float sidewaysLeast = 2, sidewaysMost = 3.5f;

    public Sound? audioPop;

    protected override bool PopsOnPress => false;

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        if (Room.isCustomHouse || !WasTapped(TapLimit) || !CanPop()) return;
        // Closed while a pen flies out, so that it does not fall straight back in.
        SetActiveCollision(false);
        if (PopOut() is not null && audioPop is not null) PlaySound(audioPop, isLoop: false);
    }

    // It leaves the case at once, but looks for somewhere to land only once the throw is over: on the floor it
    // would land where it started.
    protected override void Throw(ObjectBase item)
    {
        item.ForceDrag(OrderOnTop);
        var sideways = Dice.Between(sidewaysLeast, sidewaysMost) * (Dice.Whole(0, 2) * 2 - 1);
        item.dragAndDrop?.AddForceForObject(Dice.Between(0.3f, 0.4f), new Vector2(sideways, popForce), OrderOnTop);
    }

    protected override void Regrown() => SetActiveCollision(true);
}
