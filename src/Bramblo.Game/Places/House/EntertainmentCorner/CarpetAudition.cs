using Bramblo.Game.Characters;

namespace Bramblo.Game.Places.House.EntertainmentCorner;

/// <summary>
/// The dance carpet: it lights up and plays dance music, and puts the television on to dancing. It cannot be
/// switched off while someone on it dances.
/// </summary>
public sealed class CarpetAudition : OnOffMachine
{
    public required Rig skeletonAnim;
    public string on = "on", off = "off";

    /// <summary>The dance music: one of them plays each time.</summary>
    public required Sound[] audioDance;

    public EntertainmentTV? objectTV => field.OrNone() ?? (field = Stage.Scenes.All<EntertainmentTV>().FirstOrDefault());

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, on, off);
        inspection.Require(audioDance.Length > 0, "expected dance music");
    }

    public override void OffState(bool initState)
    {
        if (IsSomeoneDancing) return;
        base.OffState(initState);
    }

    bool IsSomeoneDancing =>
        trnContainChildren?.Below<CharacterObject>(hiddenToo: true).Exists(figure => figure.currentAnim != "idle") == true;

    protected override void ShowState(bool initState)
    {
        skeletonAnim.Play(IsOn ? on : off, loop: IsOn);
        if (IsOn) PlaySound(Dice.Pick(audioDance), isLoop: true);
        else StopSound();
        if (initState || objectTV is not { } tv) return;
        if (IsOn) tv.OnState(false);
        else tv.CheckCarpetOff();
    }

    // The music is the sound of switching on; switching off only stops it.
    protected override void PlaySwitchSound(bool isOn) { }
}
