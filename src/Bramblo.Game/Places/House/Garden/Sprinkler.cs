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

    /// <summary>Feels the flower bed below; out only while the can is carried.</summary>
    public required Node objSense;

    bool isCanPlayParticle;

    Node Picture => spriteRender?.Node ?? Node;

    public override void OnState(bool initState)
    {
        if (dragAndDrop?.IsDragging != true) return;
        isCanPlayParticle = true;
        Picture.TurnTo(localRotate, TurnSeconds).Then(() =>
        {
            if (!isCanPlayParticle) return;
            if (audioWater is { } sound) PlaySound(sound, isLoop: true);
            objWaterCollision.Show();
            parWater?.Play();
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

    // Shown over the bed, the sense comes in there: picked up where it lay, the can sprays at once.
    public override void StartDrag()
    {
        base.StartDrag();
        objSense.Show();
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        objSense.Hide();
        OffState(false);
    }
}
