/*
 * Turns the spray, its sound and its contact node on and off with the finger, and times how long
 * the spray stays on the face. Over a second of unbroken contact brings up the foam through the
 * panel, and the sprayer goes home a second after that.
 */
namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>Water: the sprayer is held to the face until the foam comes up, and the figure giggles.</summary>
public sealed class MassageStep2 : MassageToolStep
{
    const float SpraySeconds = 1;

    public required Particles parWater;
    public double timeCollision;

    /// <summary>The figure, which giggles as the spray first tickles it.</summary>
    public Rig? giggler;

    public Sound? audioGiggle;

    public override void Check(Inspection inspection)
    {
        if (giggler is not null) inspection.NeedsAnimations(giggler, "massage_giggle");
    }

    protected override void OnPressed()
    {
        if (!canInteractive) return;
        PlaySound(audioStep);
        Touch(true);
        parWater.Play();
        PressStart();
    }

    protected override void OnReleased()
    {
        if (!canInteractive) return;
        InstanceBgm.instance.StopSound();
        Touch(false);
        parWater.Stop();
    }

    public override void Touched(Collider other)
    {
        if (!other.Is(tagCollision)) return;
        // Set before the giggler is checked, because the timing in Touching needs it even when
        // there is no figure to giggle.
        timeCollision = Clock.Now;
        if (isComplete || giggler is null) return;
        giggler.PlayThen("massage_giggle", "massage_face4", loop: true);
        PlaySound(audioGiggle);
    }

    public override void Touching(Collider other)
    {
        if (isComplete || !other.Is(tagCollision) || Clock.Now - timeCollision <= SpraySeconds) return;
        isComplete = true;
        // The water runs on for a second under the new foam and is stopped here even if the finger
        // still holds the sprayer.
        After(HandOverSeconds, () =>
        {
            parWater.Stop();
            SendHome(Panel.NextStep3);
        });
        Panel.CompleteStep2();
    }
}
