using Bramblo.Game.Core.Objects.Carried;

namespace Bramblo.Game.Places.House.Study;

/// <summary>A pencil case: pens let go into it vanish inside, and each tap throws the last one back out.</summary>
public sealed class StudyPenCase : PopOutContainer
{
    const float TapLimit = 0.2f;

    protected override bool PopsOnPress => false;

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        if (Room.isCustomHouse || !WasTapped(TapLimit) || !CanPop()) return;
        // Closed while a pen flies out, so that it does not fall straight back in.
        SetActiveCollision(false);
        PopOut();
    }

    protected override void Throw(ObjectBase item)
    {
        item.dragAndDrop?.FirstSpawnNewObject(OrderOnTop);
        item.dragAndDrop?.AddForceForObject(Dice.Between(0.3f, 0.4f), new Vector2(Dice.Between(-1f, 1f), 1), OrderOnTop);
    }

    protected override void Regrown() => SetActiveCollision(true);
}
