/*
 * Moves a holder in and out with the wand hanging on it, and collects the numbers of the face
 * spots the wand touches. The ninth different number completes the step, and a second later the
 * holder sinks and NextStep5 follows.
 */
namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>The light wand touches the face's nine spots, and each one lights up.</summary>
public sealed class MassageStep4 : MassageToolStep
{
    const int PartsToLight = 9;
    const float ComeInFast = 0.1f, WaveSeconds = 1;

    public required Node trnTargetMove;
    public Vector2 localPosStart = new(-0.05f, 1.27f);
    public float valueFill;
    public List<int> listPart = [];

    bool isScheduled;

    protected override Node Holder => trnTargetMove;

    protected override void Shown()
    {
        valueFill = 0;
        listPart = [];
        isScheduled = false;
        // Entering moves only the holder, so the wand must be put back on it from wherever the
        // finger left it.
        targetMove.Node.LocalPosition = localPosStart;
        base.Shown();
    }

    // The holder bobs up and gives a little wave before the wand can be taken.
    protected override void Enter() => ComeIn(trnTargetMove, ComeInFast).Then(() =>
    {
        trnTargetMove.Punch(new Vector2(0.08f, -0.08f), 0.5f);
        // The wand can be taken only after both the wave and the swelling are over.
        After(WaveSeconds, () => Pulse(targetMove.Node).Then(BecomeReady));
    });

    protected override void OnPressed()
    {
        if (!canInteractive) return;
        Touch(true);
        PressStart();
    }

    protected override void OnReleased() => Touch(false);

    public override void Touched(Collider other)
    {
        // A spot is known by its node's name, which must be a whole number; touching spot 7 twice
        // counts once.
        if (!other.Is(tagCollision) || !int.TryParse(other.Node.Name, out var number) || listPart.Contains(number)) return;
        listPart.Add(number);
        if (audioStep is not null) targetMove.PlaySound(audioStep, loop: false);
        other.Node.Get<PartStep4>()?.ShowPart();
        if (listPart.Count < PartsToLight || isScheduled) return;
        isScheduled = isComplete = true;
        After(HandOverSeconds, () => SendHome(Panel.NextStep5));
    }
}
