namespace Bramblo.Game.Places.Town.Hospital.Treatment;

/// <summary>The wobbly tooth: held on it for half a second, the mending tool sends the worm packing and the tooth shines.</summary>
public sealed class Sick1Control : TreatmentPanel
{
    public required Node objWorm;
    public Particles? parFix, parTwinkle;

    /// <summary>The sore tooth, which fades to show the mended one.</summary>
    public required Sprite sprNeedFix;

    public required Node trnTaget;
    public Sound? audioWeldTeeth;
    public Speaker? audioSource;

    public void ShowEffectOn(bool isOn)
    {
        if (isOn && objWorm.IsShown) parFix?.Play();
        else parFix?.Stop();
    }

    public void PlaySound()
    {
        if (audioWeldTeeth is { } weld) (audioSource ??= Node.Get<Speaker>())?.PlayEffect(weld, isLoop: true);
    }

    public void StopSound() => (audioSource ??= Node.Get<Speaker>())?.Stop();

    /// <summary>Once a showing: the worm goes, the sore tooth fades, and then the patient is cured.</summary>
    public void ShowCompleteFixed()
    {
        if (!objWorm.IsShown) return;
        objWorm.Hide();
        sprNeedFix.Node.FadeTo(0, 1).Then(() =>
        {
            PlayComplete();
            parFix?.Stop();
            StopSound();
            parTwinkle?.Play();
            Cure();
        });
    }

    protected override void ResetTask()
    {
        StopSound();
        parFix?.Stop();
        objWorm.Show();
        sprNeedFix.Color = Color.White;
        sprNeedFix.Node.Opacity = 1;
        trnTaget.LocalPosition = RandomStart(-2, 0);
    }

    protected override void Leaving() => StopSound();
}
