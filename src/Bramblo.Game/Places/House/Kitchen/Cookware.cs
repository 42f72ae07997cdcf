namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>A pot or pan, which steams or sizzles, and is heard doing so, while the hob under it is lit.</summary>
public abstract class Cookware : ObjectBase
{
    public Particles? parCook;
    public Sound? audioFrying;

    public override void StartEffect()
    {
        parCook?.Play();
        if (audioFrying is not null) PlaySound(audioFrying, isLoop: true);
    }

    public override void StopEffect()
    {
        parCook?.Stop();
        StopSound();
    }
}
