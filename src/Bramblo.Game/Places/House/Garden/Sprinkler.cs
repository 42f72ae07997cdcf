namespace Bramblo.Game.Places.House.Garden;

/// <summary>A watering can that sprays while it is carried over the flower bed.</summary>
public sealed class Sprinkler : ObjectBase
{
    const float TurnSeconds = 0.2f;

    public Particles? parWater;

    /// <summary>The tilt, in degrees, while it sprays.</summary>
    public float localRotate = -30;

    /// <summary>The spray's trigger, which the seeds drink from.</summary>
    public required Node objWaterCollision;

    public Sound? audioWater;

    /// <summary>From the tilt over the bed until the spray stops.</summary>
    public bool isCanPlayParticle { get; private set; }

    Node Picture => spriteRender?.Node ?? Node;

    public override void OnState(bool initState)
    {
        if (dragAndDrop?.IsDragging != true) return;
        isCanPlayParticle = true;
        Picture.TurnTo(localRotate, TurnSeconds).Then(() =>
        {
            if (!isCanPlayParticle) return;
            if (audioWater is { } sound) PlaySound(sound, isLoop: true);
            parWater?.Play();
            objWaterCollision.Show();
        });
    }

    public override void OffState(bool initState)
    {
        base.OffState(initState);
        isCanPlayParticle = false;
        objWaterCollision.Hide();
        parWater?.Stop();
        Picture.TurnTo(0, TurnSeconds);
        StopSound();
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        OffState(false);
    }
}
