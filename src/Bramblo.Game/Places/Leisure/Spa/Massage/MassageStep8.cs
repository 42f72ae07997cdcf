/*
 * Adds soap bubbles to the press and release handling of MassageStep3, and sends its progress and
 * its end to Panel.
 */
namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>The soap washes the mask off, in a froth of bubbles.</summary>
public sealed class MassageStep8 : MassageStep3
{
    public required Particles parSoap;

    protected override void OnPressed()
    {
        base.OnPressed();
        if (canInteractive) parSoap.Play();
    }

    protected override void OnReleased()
    {
        base.OnReleased();
        if (canInteractive) parSoap.Stop();
    }

    protected override void Report(float fill) => Panel.CompleteStep8(fill);

    protected override void Finished() => HandOver(() =>
    {
        // Stopped here too, since OnReleased skips the stop when canInteractive is false.
        parSoap.Stop();
        Panel.NextStep9();
    });
}
