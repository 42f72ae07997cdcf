using Bramblo.Game.Core.Objects.Carried;

namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A walkie-talkie: it stands in its charger and lies anywhere else, and a tap makes it crackle and jump in
/// its pose, wherever it is.</summary>
public sealed class WalkieTalkie : TwoPoseItem
{
    const float CrackleSeconds = 0.4f;

    public Sound? audioTalk;

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        if (!WasTapped(TapSeconds)) return;
        if (audioTalk is { } sound) PlaySound(sound, isLoop: false);
        foreach (var picture in sprOnOff.Where(each => each.Enabled))
        {
            picture.Node.KillTweens();
            picture.Node.Scale = Vector2.One;
            picture.Node.Punch(new Vector2(0.12f), CrackleSeconds);
        }
    }
}
