namespace Bramblo.Game.Places.House.Bathroom;

/// <summary>
/// The toilet's lid. Things can be put on it while it is down; lifting it throws them off and opens the bowl. It will
/// not come down on someone sitting there, and each time it is shut the toilet flushes.
/// </summary>
public sealed class ToiletDoor : AnimatedMachine
{
    /// <summary>The bowl takes things only once the lid is well up.</summary>
    const float BowlOpensAfter = 0.5f;

    public required Toilet objToilet;
    public required Sound audioFlushTheToilet;

    Routine? bowlOpening;

    public override void OffState(bool initState)
    {
        if (objToilet.IsSatOn) return;
        base.OffState(initState);
        if (!initState) After(audioOff?.Length ?? 0, () => PlaySound(audioFlushTheToilet, isLoop: false));
    }

    protected override void ShowState(bool initState)
    {
        base.ShowState(initState);
        SetPair(IsOn);
        objToilet.IsOn = IsOn;
        objToilet.SetActiveCollision(false);
        SetActiveCollision(!IsOn);
        bowlOpening?.Stop();
        bowlOpening = null;
        if (!IsOn) return;
        bowlOpening = After(BowlOpensAfter, EnableToiLetCollision);
        ThrowOff();
    }

    void EnableToiLetCollision()
    {
        bowlOpening = null;
        objToilet.SetActiveCollision(true);
    }

    void ThrowOff()
    {
        foreach (var thing in GetObjectBaseOnlyTrnChild())
        {
            thing.dragAndDrop?.FirstSpawnNewObject(OrderOnTop);
            thing.dragAndDrop?.rig?.Push(new Vector2(Dice.Between(-1.5f, 1.5f), 1));
        }
    }
}
