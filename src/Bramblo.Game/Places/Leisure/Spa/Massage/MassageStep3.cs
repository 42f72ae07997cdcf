/*
 * Switches the sponge's looping sound and contact node with the finger, while the base class
 * counts the fill down from 1 and Report passes it to the panel to fade the foam.
 */
namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>The sponge rubs the foam away.</summary>
public class MassageStep3 : MassageRubStep
{
    protected override void OnPressed()
    {
        if (!canInteractive) return;
        if (audioStep is not null) targetMove.PlaySound(audioStep, loop: true);
        Touch(true);
        PressStart();
    }

    protected override void OnReleased()
    {
        if (!canInteractive) return;
        targetMove.StopSound();
        Touch(false);
    }

    protected override void Report(float fill) => Panel.CompleteStep3(fill);

    protected override void Finished() => HandOver(Panel.NextStep4);
}
