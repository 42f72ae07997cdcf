namespace Bramblo.Game.Places.House.Household;

/// <summary>
/// One of a cabinet's two sliding doors. The left one opens by sliding right, over its twin, and the right one the
/// other way. It stands where its saved state has it, so that the first tap moves it.
/// </summary>
public sealed class CabinetDoor : ObjectBase
{
    // The two places a door can stand: it opens onto the place where its twin stands shut.
    const float RightX = 0.63f, LeftX = -1.15f, SlideSeconds = 0.3f;

    public bool isLeftDoor;
    public Sound? audioSlide;

    float X => IsOn == isLeftDoor ? RightX : LeftX;

    public override void OnState(bool initState) => Slide(true, initState);

    public override void OffState(bool initState) => Slide(false, initState);

    protected override void OnStart()
    {
        base.OnStart();
        Stand();
    }

    protected override void OnPartRestored() => Stand();

    void Slide(bool open, bool initState)
    {
        IsOn = open;
        if (initState) Stand();
        else
        {
            Node.MoveLocallyTo(Node.LocalPosition with { X = X }, SlideSeconds);
            if (audioSlide is not null) PlaySound(audioSlide, isLoop: false);
        }
    }

    void Stand()
    {
        Node.KillTweens();
        Node.LocalPosition = Node.LocalPosition with { X = X };
    }
}
