namespace Bramblo.Game.Ui.Map;

/// <summary>
/// A hand that points at a button a child has not tried yet. It waits a moment before it shows, and a tap on it is
/// passed on to the button once the hand has gone.
/// </summary>
public class OnboardStamp : NewStamp
{
    const float FirstWait = 2.2f;
    const float OnSeconds = 0.35f;

    public bool isClicked;

    /// <summary>Between the tap and the button's click, so that the hand is seen to go.</summary>
    public float timeDelay = 0.3f;

    public Rig? anim;

    /// <summary>Used where there is no rig.</summary>
    public StatePlayer? anim2;

    /// <summary>Added to the first wait; the map's pop-in lets the buttons arrive first.</summary>
    public float startDelay;

    public required Button targetButton;

    Node? Figure => anim?.Node ?? anim2?.Node;

    public override void TurnOff()
    {
        if (isClicked) return;
        isClicked = true;
        Preferences.Set(pref, 1);
        PlayState("off", loop: false);
        After(timeDelay, ActiveButton);
    }

    /// <summary>A child who finds the button by itself needs the hand no more.</summary>
    public void ButtonFound()
    {
        if (isClicked) return;
        isClicked = true;
        Preferences.Set(pref, 1);
        PlayState("off", loop: false);
        After(timeDelay, Node.Hide);
    }

    public void ActiveButton()
    {
        Node.Hide();
        targetButton.Clicked.Raise();
    }

    public IEnumerable<Wait> WaitAnimation()
    {
        Log.Info("WaitAnimation");
        Figure?.Hide();
        yield return Wait.Seconds(FirstWait + startDelay);
        Figure?.Show();
        InstanceBgm.instance.PlaySoundFX(InstanceBgm.instance.buttonPop, loop: false);
        PlayState("on", loop: false);
        yield return Wait.Seconds(OnSeconds);
        PlayState("idle", loop: true);
    }

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        inspection.Require(Figure is not null, "a pointing stamp needs its figure");
        inspection.NeedsAnimations(anim, "on", "idle", "off");
        if (anim is null) foreach (var state in (string[])["on", "idle", "off"]) anim2?.Needs(inspection, state);
    }

    protected override void Created()
    {
        base.Created();
        targetButton.Clicked.Add(this, ButtonFound);
    }

    protected override void Shown()
    {
        if (!isClicked) Run(WaitAnimation());
    }

    void PlayState(string name, bool loop)
    {
        if (anim is not null) anim.Play(name, loop);
        else anim2?.Play(name);
    }
}
