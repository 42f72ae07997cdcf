/*
 * Slides one door between two fixed places. OnStart sets it outright from isOn, with no tween or
 * sound; OnState and OffState go through Slide, which records the state, moves the door and plays
 * the sound.
 */
namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A glass-fronted cabinet whose one door slides across: a tap moves it to cover the other half.</summary>
public sealed class MedicalCabinet : ObjectBase
{
    const float SlideSeconds = 0.3f;

    static readonly Vector2 PosLeft = new(-0.9f, 0.17f), PosRight = new(0.9f, 0.17f);

    public required Node trnCabinetDoor;
    public Sound? audioSlide;

    protected override void OnStart()
    {
        base.OnStart();
        trnCabinetDoor.LocalPosition = isOn ? PosRight : PosLeft;
    }

    public override void OnState(bool initState)
    {
        base.OnState(initState);
        Slide(true);
    }

    public override void OffState(bool initState)
    {
        base.OffState(initState);
        Slide(false);
    }

    void Slide(bool toRight)
    {
        IsOn = toRight;
        // Ends a slide still under way, so two tweens never pull the door opposite ways.
        trnCabinetDoor.KillTweens();
        trnCabinetDoor.MoveLocallyTo(toRight ? PosRight : PosLeft, SlideSeconds);
        if (audioSlide is { } sound) PlaySound(sound, isLoop: false);
    }
}
