using Bramblo.Game.Characters;

namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>
/// A rocket that flies once at a tap, bursts over the room and is gone. Once it is lit it is no longer saved, so a
/// restart never finds it half flown.
/// </summary>
public sealed class Firework : LunarDecoration
{
    const float LiftDelay = 2 / 3f, LiftSeconds = 0.5f, GoneAfterBurst = 1.5f, CelebrateSeconds = 1.267f;
    const float HighestBurst = 3;

    public required Rig skeletonAnimation;
    public string idle = "idle", fireStart = "fireStart";

    /// <summary>Rises from the rocket and shows where it flies.</summary>
    public required Node trail;
    public Particles? parFireworkTrail;
    public required Particles parFireworkExplosion;
    public Sound? audioBurn, audioExplosion;

    /// <summary>The rocket as it stands, which goes as it takes off.</summary>
    public required Node mesh;

    protected override ItemPool Pool => Room.queueFirework;

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnimation, idle, fireStart);

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        if (IsOn || !WasTapped(TapSeconds)) return;
        Run(Launch());
    }

    protected override void OnStart()
    {
        base.OnStart();
        IsOn = false;
        trail.Hide();
        skeletonAnimation.Play(idle);
    }

    IEnumerable<Wait> Launch()
    {
        if (audioBurn is { } burn) PlaySound(burn, isLoop: false);
        IsOn = true;
        skeletonAnimation.Play(fireStart);
        isStaticObject = true;
        UseUpLater();

        trail.Show();
        parFireworkTrail?.Play();
        var height = MathF.Min(Node.Position.Y + Dice.Between(7, 10), HighestBurst);
        trail.MoveTo(trail.Position with { Y = height }, LiftSeconds).Delayed(LiftDelay).Eased(Ease.InQuad).Then(Burst);

        yield return Wait.Seconds(LiftDelay);
        mesh.Hide();
        SceneSocialControl.Present?.emoControlView?.EveryonePlayAnim("celebrate", CelebrateSeconds);

        yield return Wait.Seconds(GoneAfterBurst);
        // Gone on purpose, so it is not missed.
        UseUp();
    }

    void Burst()
    {
        if (audioExplosion is { } bang) PlaySound(bang, isLoop: false);
        parFireworkTrail?.Stop();
        parFireworkExplosion.Node.Position = trail.Position;
        trail.Hide();
        parFireworkExplosion.Play();
    }
}
