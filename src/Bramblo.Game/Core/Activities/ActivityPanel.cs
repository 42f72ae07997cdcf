namespace Bramblo.Game.Core.Activities;

/// <summary>
/// A pop-up activity over a room: a treatment, a massage, a manicure. Every showing starts it afresh, and hiding it
/// ends whatever it or anything under it still had pending (calls, routines, tweens), so nothing of one patient
/// reaches the next. While it is shown it may keep the room's own input and on-screen controls off.
/// </summary>
public abstract class ActivityPanel : Component
{
    /// <summary>The room takes no touches and hides its controls while this is shown.</summary>
    public bool holdsRoom = true;

    /// <summary>Shown, and not yet on its way out.</summary>
    public bool IsOpen { get; private set; }

    protected GameManager Room => GameManager.THIS;

    /// <summary>Ends every call, routine and tween of the panel and of all below it, hidden parts too.</summary>
    public void CancelPending()
    {
        foreach (var component in Node.Below<Component>(hiddenToo: true))
        {
            component.CancelCalls();
            component.StopRoutines();
        }
        KillTweens(Node);
    }

    /// <summary>The panel is leaving: nothing more of it may be pressed, and it lets the room go once hidden.</summary>
    protected void BeginLeaving()
    {
        IsOpen = false;
        foreach (var button in Node.Below<PanelButton>()) button.Spend();
    }

    protected override void Shown()
    {
        CancelPending();
        IsOpen = true;
        if (holdsRoom) GameManager.Present?.HoldRoom(Node, withControls: true);
        Opened();
    }

    protected override void Hidden()
    {
        IsOpen = false;
        CancelPending();
        GameManager.Present?.ReleaseRoom(Node);
        Closed();
    }

    /// <summary>Each showing, after everything pending has been ended.</summary>
    protected abstract void Opened();

    protected virtual void Closed() { }

    static void KillTweens(Node node)
    {
        node.KillTweens();
        foreach (var child in node.Children) KillTweens(child);
    }
}
