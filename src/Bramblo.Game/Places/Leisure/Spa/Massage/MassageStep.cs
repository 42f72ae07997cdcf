using Bramblo.Game.Core.Activities;

namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>
/// One step of the massage: its tool comes up from below the panel, swells to say "take me", is worked on the face,
/// and goes back down before the next step comes in.
/// </summary>
public abstract class MassageStep : MassagePiece
{
    protected const float ComeInSeconds = 1, HomeSeconds = 0.5f, HandOverSeconds = 1;

    protected static readonly Vector2 Home = new(0, -6), WorkPlace = new(2.57f, -1.13f);

    public TagEnum tagCollision = TagEnum.Face;
    public Sound? audioStep;
    public bool isComplete, canInteractive;

    /// <summary>The step's own tweens, so that taking the tool stops its swelling and nothing else.</summary>
    protected string TweenId => $"{Node}#{Node.GetHashCode()}";

    /// <summary>Swells three times, out, back and out, and comes to rest at its own size.</summary>
    protected Tween Pulse(Node piece, float delay = 0) =>
        piece.ScaleTo(1.2f, 0.1f).Eased(Ease.InBounce).Delayed(delay).Looped(3, backAndForth: true).Named(TweenId)
            .Then(() => piece.Scale = Vector2.One);

    protected Tween ComeIn(Node moving, float seconds = ComeInSeconds)
    {
        moving.KillTweens();
        moving.LocalPosition = Home;
        return moving.MoveLocallyTo(WorkPlace, seconds).Eased(Ease.InBack);
    }

    protected Tween GoHome(Node moving, float seconds, Action next) =>
        moving.MoveLocallyTo(Home, seconds).Eased(Ease.InBack).Then(next);

    protected void PlaySound(Sound? sound)
    {
        if (sound is not null) InstanceBgm.instance.PlaySoundFX(sound, loop: false);
    }
}

/// <summary>A step worked with one tool that the finger carries.</summary>
public abstract class MassageToolStep : MassageStep
{
    public required TargetMoveMassage targetMove;

    /// <summary>What the tool works with; on only while the finger holds it.</summary>
    public Node? objCollision;

    /// <summary>Moves in and out with the tool; the tool itself by default.</summary>
    protected virtual Node Holder => targetMove.Node;

    protected override void Created()
    {
        targetMove.PressedTool.Add(this, OnPressed);
        targetMove.ReleasedTool.Add(this, OnReleased);
    }

    protected override void Shown()
    {
        isComplete = canInteractive = false;
        objCollision?.Hide();
        targetMove.dragging = false;
        targetMove.Node.Scale = Vector2.One;
        Enter();
        // The hint wakes with the step; it waits for the tool to be ready to take, which is a tick later at soonest.
        After(0, () =>
        {
            if (!canInteractive) Hint?.Stop();
        });
    }

    ToolHint? Hint => targetMove.Node.Get<ToolHint>();

    /// <summary>The tool's way in; at its end the tool can be taken.</summary>
    protected virtual void Enter() => ComeIn(Holder).Then(() =>
    {
        BecomeReady();
        Pulse(targetMove.Node);
    });

    /// <summary>The tool can be taken: from now on it shows the way to the face.</summary>
    protected void BecomeReady()
    {
        canInteractive = true;
        Hint?.Restart();
    }

    protected virtual void OnPressed() { }

    protected virtual void OnReleased() { }

    /// <summary>The finger has the tool: it stops swelling.</summary>
    protected void PressStart()
    {
        if (!canInteractive) return;
        Stage.Tweens.Kill(TweenId);
        targetMove.Node.Scale = Vector2.One;
    }

    protected void Touch(bool isOn) => objCollision?.Show(isOn);

    /// <summary>The tool is let go of and sinks back below the panel; then the next step comes.</summary>
    protected void SendHome(Action next)
    {
        targetMove.dragging = false;
        Holder.KillTweens();
        GoHome(Holder, HomeSeconds, next);
    }
}

/// <summary>A step done by rubbing: every tick the tool works on the face brings the step nearer its end.</summary>
public abstract class MassageRubStep : MassageToolStep
{
    public float valueFill;

    /// <summary>Where the fill starts; it runs to the other end, 0 or 1.</summary>
    protected virtual float FillFrom => 1;

    protected override void Shown()
    {
        valueFill = FillFrom;
        base.Shown();
    }

    public override void Touching(Collider other)
    {
        if (isComplete || !other.Is(tagCollision)) return;
        valueFill += FillFrom > 0 ? -Clock.Step : Clock.Step;
        Report(valueFill);
        if (FillFrom > 0 ? valueFill <= 0 : valueFill >= 1)
        {
            isComplete = true;
            Finished();
        }
    }

    protected abstract void Report(float fill);

    protected abstract void Finished();

    /// <summary>The usual end: the tool stops, and is sent home a second later.</summary>
    protected void HandOver(Action next) => After(HandOverSeconds, () =>
    {
        targetMove.StopSound();
        SendHome(next);
    });
}
