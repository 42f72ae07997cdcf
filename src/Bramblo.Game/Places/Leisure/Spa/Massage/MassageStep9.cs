/*
 * Brings the brush in, lets it rub, and reports the fill to Panel until step 10 takes over. Enter
 * chains the entrance through callbacks, and only the last one calls BecomeReady and turns
 * targetMove back on.
 */
namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>The final brush paints a soft glowing layer over the whole face.</summary>
public sealed class MassageStep9 : MassageRubStep
{
    const float ComeInFast = 0.1f, WaveSeconds = 1;

    public required Node trnTargetMove;

    protected override Node Holder => trnTargetMove;

    protected override float FillFrom => 0;

    protected override void Enter()
    {
        targetMove.Enabled = false;
        ComeIn(trnTargetMove, ComeInFast).Then(() =>
        {
            trnTargetMove.Punch(new Vector2(-0.08f, 0.08f), 0.5f);
            After(WaveSeconds, () => targetMove.Node.ScaleTo(1.2f, 0.1f).Eased(Ease.InBounce).Named(TweenId).Then(() =>
            {
                BecomeReady();
                targetMove.Enabled = true;
                // The tween ends at 1.2, so the scale is put straight back to 1.
                targetMove.Node.Scale = Vector2.One;
            }));
        });
    }

    protected override void OnPressed()
    {
        Touch(true);
        // A press while canInteractive is false still counts as a touch, but starts neither the
        // sound nor PressStart.
        if (!canInteractive) return;
        if (audioStep is not null) targetMove.PlaySound(audioStep, loop: true);
        PressStart();
    }

    protected override void OnReleased()
    {
        targetMove.StopSound();
        Touch(false);
    }

    protected override void Report(float fill) => Panel.CompleteStep9(fill);

    protected override void Finished() => HandOver(Panel.NextStep10);
}
