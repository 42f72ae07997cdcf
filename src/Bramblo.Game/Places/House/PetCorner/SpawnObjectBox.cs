namespace Bramblo.Game.Places.House.PetCorner;

/// <summary>
/// A box or bowl that hands out one more thing of its kind at each tap, as many as are wanted, each in the next of
/// its kind's pictures. Half a second passes between two.
/// </summary>
public class SpawnObjectBox : ObjectBase
{
    const float PulseScale = 1.1f, PulseSeconds = 0.1f, OutAfter = 0.1f, BusySeconds = 0.5f;

    public Sound? audioTap;
    public ID spawnID;

    /// <summary>How many it has handed out since the room opened, from where its template starts it.</summary>
    public int indexTap;

    /// <summary>How many pictures the kind it hands out has.</summary>
    public int maxIndex = 1;

    /// <summary>From the box to where a new thing appears.</summary>
    public Vector2 posOffset;

    double busyUntil = double.NegativeInfinity;

    /// <summary>Busy with the last thing it handed out. Kept as a time, so that a box hidden meanwhile is not left busy.</summary>
    public bool canClick => Clock.Now < busyUntil;

    public override void Check(Inspection inspection)
    {
        inspection.Require(maxIndex >= 1, "a box that hands things out needs at least one picture of them");
        inspection.Makes(spawnID.ToString());
    }

    // Whichever way the tap switches it, it hands one out and stays as it was.
    public override void OnState(bool initState) => Spawn();

    public override void OffState(bool initState) => Spawn();

    public void Spawn()
    {
        if (canClick) return;
        busyUntil = Clock.Now + BusySeconds;
        Node.ScaleTo(PulseScale, PulseSeconds).Then(() => Node.ScaleTo(1, PulseSeconds));
        if (audioTap is { } tap) PlaySound(tap, isLoop: false);
        var tapped = Node.Position;
        After(OutAfter, () =>
        {
            Room.CreateNewObject(spawnID, null, SpawnPosition(tapped), isForce: true, indexSprite: NextSprite(), indexProgress: -1);
            indexTap++;
        });
    }

    protected virtual int NextSprite() => indexTap % maxIndex;

    /// <summary>Where the next thing appears, given where the box was when it was tapped.</summary>
    protected virtual Vector2 SpawnPosition(Vector2 tapped) => Node.Position + posOffset;
}
