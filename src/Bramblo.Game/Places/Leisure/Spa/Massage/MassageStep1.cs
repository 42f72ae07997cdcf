/*
 * Runs an opening scene as a chain of tween callbacks, from Enter through OpenJar to ShowInteract,
 * and only the last link lets the finger take the tool. After that, Touched notes when the tool
 * meets the face and Touching measures how long it has stayed. A long enough hold tells the panel
 * at once, and CompleteStep sends the tool home a second later, with NextStep2 to follow.
 */
namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>Cream: the jar comes up and opens, and the cream is held to the face for a moment.</summary>
public sealed class MassageStep1 : MassageToolStep
{
    const float HoldSeconds = 0.5f;

    // The spatula comes up into the open jar, which then slides up out of the way; the lid sits on the jar.
    static readonly Vector2 JarStart = new(1.91f, -1.75f), JarAside = new(2.9f, 2.1f), ToolStart = new(1.91f, -1.13f);
    static readonly Vector2 LidStart = new(0, 0.58f);
    const float LidOffHeight = 1;

    public required Rig skeletonAnimation;
    public required Node trnLid, trnJar, trnBubble;
    public required Particles parLiquid;

    public double timeCollision;

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnimation, "appear", "idle", "xoa");

    protected override void Enter()
    {
        // Stays off until ShowInteract ends, when it comes on together with canInteractive.
        targetMove.Enabled = false;
        parLiquid.Stop();
        targetMove.Node.LocalPosition = Home;
        // Puts back all that the opening moves, fades or swells, so the step can be shown again
        // with a closed jar.
        trnJar.LocalPosition = JarStart;
        trnLid.LocalPosition = LidStart;
        trnLid.Opacity = 1;
        trnLid.Scale = Vector2.One;
        skeletonAnimation.Node.Hide();
        trnJar.Show();
        trnLid.Show();
        trnBubble.Show();

        targetMove.Node.MoveLocallyTo(ToolStart, ComeInSeconds).Eased(Ease.InBack).Then(OpenJar);
    }

    void OpenJar() => trnLid.ScaleTo(1.2f, 0.4f).Eased(Ease.InBounce).Then(() =>
    {
        // The lid rises and fades at the same time; only the end of the fade carries the chain on.
        trnLid.MoveLocallyTo(trnLid.LocalPosition with { Y = LidOffHeight }, 0.2f);
        trnLid.FadeTo(0, 0.2f).Then(() =>
        {
            parLiquid.Play();
            skeletonAnimation.Node.Show();
            skeletonAnimation.PlayThen("appear", "idle");
            After(0.4f, ShowInteract);
        });
    });

    void ShowInteract() => trnJar.MoveLocallyTo(JarAside, 0.5f).Then(() =>
    {
        trnBubble.Hide();
        targetMove.Node.ScaleTo(1.2f, 0.1f).Eased(Ease.InBounce).Named(TweenId).Then(() =>
        {
            BecomeReady();
            targetMove.Enabled = true;
            targetMove.Node.Scale = Vector2.One;
        });
    });

    protected override void OnPressed() => PressStart();

    public override void Touched(Collider other)
    {
        // Each new contact starts the hold afresh, so two touches of 0.3 seconds do not add up to
        // one of 0.6.
        if (other.Is(tagCollision)) timeCollision = Clock.Now;
    }

    public override void Touching(Collider other)
    {
        // The hold must be longer than the limit: with contact at 10.0, a tick at 10.5 does
        // nothing and the next one completes the step.
        if (isComplete || !canInteractive || !other.Is(tagCollision) || Clock.Now - timeCollision <= HoldSeconds) return;
        isComplete = true;
        PlaySound(audioStep);
        skeletonAnimation.Play("xoa", loop: true);
        // The rubbing animation goes on for this second, while the panel already reacts.
        After(HandOverSeconds, CompleteStep);
        Panel.CompleteStep1();
    }

    void CompleteStep()
    {
        skeletonAnimation.Play("idle", loop: true);
        SendHome(Panel.NextStep2);
    }
}
