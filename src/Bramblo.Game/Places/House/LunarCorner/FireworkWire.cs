using Bramblo.Game.Characters;

namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>A sparkler. In a hand it fizzes, and a tap, or the figure's wave with it, makes it flare.</summary>
public sealed class FireworkWire : HandDecoration
{
    const float FlareDelay = 0.4f;

    public string fireworkExplosion = "fireworkExplosion", fireworkIdle = "fireworkIdle";

    /// <summary>The figure's animation with the sparkler, during which the sparkle is heard.</summary>
    public string waveAnimation = "sparkler_wave";

    /// <summary>Sounds the sparkle beside the box's own sounds.</summary>
    public Speaker? sparkleSource;
    public Sound? audioSparkle;

    protected override string CarriedAnimation => fireworkIdle;

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        inspection.NeedsAnimations(skeletonAnim, fireworkExplosion);
    }

    /// <summary>The figure's wave has reached the moment to flare.</summary>
    public override void StartEffect() => FireWorkExplode();

    public void FireWorkExplode()
    {
        skeletonAnim.Clear();
        skeletonAnim.Queue(fireworkExplosion, loop: true, delay: FlareDelay);
    }

    protected override string HeldAnimation() => fireworkIdle;

    protected override void TappedInHand()
    {
        skeletonAnim.PlayThen(fireworkExplosion, fireworkIdle, loop: true);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        skeletonAnim.Event.Add(this, HandleEvent);
    }

    /// <summary>A flare ends as soon as the figure no longer waves; while it waves, it is heard.</summary>
    void HandleEvent(string name)
    {
        if (IsHeldInHand && parentCache?.Node.Above<CharacterObject>()?.CurrentAnim != waveAnimation) ShowPlace();
        else if (audioSparkle is { } sparkle) sparkleSource?.PlayEffect(sparkle, isLoop: false);
    }
}
