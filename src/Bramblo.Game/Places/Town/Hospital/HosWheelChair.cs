namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>
/// A wheelchair to push about with someone in it. A tap folds or unfolds it; folding it tips out whoever sits in it.
/// Folded, it takes no one.
/// </summary>
public sealed class HosWheelChair : ObjectBase
{
    const float SidewaysPush = 1.5f;

    /// <summary>The folded picture, then the open one.</summary>
    public required Drawing[] sprOffOn;

    /// <summary>The folded shape, then the open one.</summary>
    public required Collider[] polygon;

    public Sound? audioOn, audioOff;

    // Until the room is whole, what it holds is still coming back, and folding would tip it out.
    bool isRestored;

    public override void Check(Inspection inspection) =>
        inspection.Require(sprOffOn.Length == 2 && polygon.Length == 2, "expected a folded and an open picture and shape");

    protected override void OnStart()
    {
        base.OnStart();
        isNotInteractive = true;
        ShowOpen(isOn);
    }

    protected override void OnRoomRestored()
    {
        base.OnRoomRestored();
        isNotInteractive = false;
        isRestored = true;
        if (isOn) OnState(false);
        else OffState(false);
    }

    public override void OnState(bool initState)
    {
        if (!isRestored) return;
        if (!isOn && !initState && audioOn is { } sound) PlaySound(sound, isLoop: false);
        IsOn = true;
        ShowOpen(true);
    }

    public override void OffState(bool initState)
    {
        if (!isRestored) return;
        if (isOn && !initState && audioOff is { } sound) PlaySound(sound, isLoop: false);
        IsOn = false;
        ShowOpen(false);
        foreach (var rider in GetObjectBaseOnlyTrnChild().AsEnumerable().Reverse())
        {
            rider.DropThisObjectOutside(isDrop: false);
            rider.dragAndDrop?.FirstSpawnNewObject(OrderOnTop);
            rider.dragAndDrop?.AddForceForBall(new Vector2(Dice.Between(-SidewaysPush, SidewaysPush), 1));
        }
    }

    // Landing, a folded chair keeps its opening shut.
    public override void StopDrag()
    {
        SavePosObject();
        ActiveColision(isOn);
        OnDropped();
    }

    void ShowOpen(bool isOpen)
    {
        spriteRender?.Drawing = sprOffOn[isOpen ? 1 : 0];
        (polygon[0].Enabled, polygon[1].Enabled) = (!isOpen, isOpen);
        objCollision?.Show(isOpen);
    }
}
