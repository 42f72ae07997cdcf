namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>
/// A folding screen that a tap opens into a photo set with two spots to stand on. Open, it stays where it is; folded,
/// it can be carried, and folding it lets fall whatever stood on its spots.
/// </summary>
public sealed class BackDrop : OnOffMachine
{
    /// <summary>The painted scene that shows while it is open.</summary>
    public required Node objOn;

    /// <summary>Its footprint's edges while it is open.</summary>
    public float localPosXLeft, localPosXRight;

    float localPosXLeftOff, localPosXRightOff;

    IEnumerable<ObjectBase> Slots => GetObjectBaseOnlyTrnChild().Take(2);

    public override void Check(Inspection inspection) =>
        inspection.Require(arrayPoly.Length == 2, "expected a shape for the folded screen and one for the open one");

    protected override void OnAwake()
    {
        base.OnAwake();
        if (dragAndDrop is not { } drag) return;
        (localPosXLeftOff, localPosXRightOff) = (drag.trnLeft?.LocalPosition.X ?? 0, drag.trnRight?.LocalPosition.X ?? 0);
    }

    // An open screen stands still, and the room would then not put it back where it was saved: it opens once it is there.
    protected override void Restore() { }

    protected override void OnRoomRestored() => ShowState(initState: true);

    protected override void ShowState(bool initState)
    {
        if (!IsOn && !initState) LetGo();
        isStaticObject = IsOn;
        dragAndDrop?.GetPosLeft = IsOn ? localPosXLeft : localPosXLeftOff;
        dragAndDrop?.GetPosRight = IsOn ? localPosXRight : localPosXRightOff;
        SetPair(IsOn);
        objOn.Show(IsOn);
        spriteRender?.Node.Show(!IsOn);
        // The spots stay live while folded, so that they keep their saved records; they are only out of sight and reach.
        foreach (var slot in Slots)
        {
            slot.spriteRender?.Node.Show(IsOn);
            slot.SetActiveCollision(IsOn);
        }
    }

    /// <summary>What stands on the spots falls, from the first spot, then the second.</summary>
    void LetGo()
    {
        foreach (var item in Slots.SelectMany(slot => slot.GetObjectBaseOnlyTrnChild()).ToList())
            item.dragAndDrop?.FirstSpawnNewObject(OrderOnTop);
    }
}
