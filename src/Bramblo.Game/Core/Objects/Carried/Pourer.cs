namespace Bramblo.Game.Core.Objects.Carried;

/// <summary>
/// A jar or bottle that tilts while it is carried and pours once the tilt is done, until it is let go. A release
/// before the tilt ends means no stream at all.
/// </summary>
public class Pourer : ObjectBase
{
    const float TurnSeconds = 0.2f;

    public Particles? parSpice;

    /// <summary>Shown while it pours: the stream's trigger, which fills a glass or waters a plant.</summary>
    public Node? objWater;

    /// <summary>The tilt, in degrees, of the picture while it pours.</summary>
    public float localRotate = -100;

    /// <summary>Where the picture goes while it pours.</summary>
    public Vector2 localPosition;

    /// <summary>Looped while it pours.</summary>
    public Sound? audioOn;

    protected bool isCanPlayParticle;

    Node Picture => spriteRender?.Node ?? Node;

    /// <summary>Whether it pours from the press, held or carried, rather than only once it is carried.</summary>
    protected virtual bool PoursFromThePress => false;

    public override void StartDrag()
    {
        base.StartDrag();
        if (!PoursFromThePress) BeginPour();
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        EndPour();
    }

    protected void BeginPour()
    {
        isCanPlayParticle = true;
        if (localPosition != Vector2.Zero) Picture.MoveLocallyTo(localPosition, TurnSeconds);
        Picture.TurnTo(localRotate, TurnSeconds).Then(() =>
        {
            if (!isCanPlayParticle) return;
            // Shown first: a stream that is hidden cannot start.
            objWater?.Show();
            parSpice?.Play();
            if (audioOn is { } sound) PlaySound(sound, isLoop: true);
        });
    }

    protected void EndPour()
    {
        StopSound();
        isCanPlayParticle = false;
        parSpice?.Stop();
        objWater?.Hide();
        if (localPosition != Vector2.Zero) Picture.MoveLocallyTo(Vector2.Zero, TurnSeconds);
        Picture.TurnTo(0, TurnSeconds);
    }
}
