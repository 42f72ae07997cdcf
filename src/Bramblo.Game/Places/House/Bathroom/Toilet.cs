namespace Bramblo.Game.Places.House.Bathroom;

/// <summary>
/// The toilet's bowl, open while its lid is up. What is let go into it is flushed away, and a press flushes and
/// throws the last thing back out, unless someone sits on it.
/// </summary>
public sealed class Toilet : PopOutContainer
{
    public required Particles parWater;
    public required Sound audioOn;

    public bool IsSatOn => IsContainCharacter() || IsContainPet();

    public override void OnChangeStateDrag()
    {
        var isFree = IsOn && !canClick && !IsSatOn;
        base.OnChangeStateDrag();
        if (isFree && TimeStartClick == Clock.Now) Flush();
    }

    protected override bool CanPop() => IsOn && !IsSatOn && base.CanPop();

    protected override bool TakesInNow() => IsOn;

    protected override bool StaysInSight(ObjectBase item) => item.objectID is ID.Player_Obj or ID.Pet_Obj;

    protected override void Swallow(ObjectBase item)
    {
        base.Swallow(item);
        Flush();
    }

    void Flush()
    {
        parWater.Play();
        PlaySound(audioOn, isLoop: false);
    }
}
