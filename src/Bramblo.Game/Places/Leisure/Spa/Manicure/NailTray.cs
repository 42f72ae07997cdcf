namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>
/// A tray of things to drag onto the nails. It slides in from above each time it is shown, and a finger drawn along
/// it scrolls its column.
/// </summary>
public class NailTray : Component, IPressable
{
    public Vector2 posLocalStart = new(4.95f, 12);
    public Vector2 posLocalIn = new(4.95f, -0.56f);
    public float inSeconds = 0.2f;

    public Scroller? scroller;

    protected override void Created() => scroller ??= Node.Get<Scroller>();

    protected override void Shown()
    {
        scroller?.Rewind();
        Node.KillTweens();
        Node.LocalPosition = posLocalStart;
        SetTouchable(false);
        Node.MoveLocallyTo(posLocalIn, inSeconds).Eased(Ease.OutBack).Then(() => SetTouchable(true));
    }

    public void Pressed()
    {
        Log.Info("mousse Down here");
        if (scroller is { Enabled: true }) scroller.Begin();
    }

    public void Released()
    {
        Log.Info("mousse Down here");
        scroller?.End();
    }

    /// <summary>Slides back up out of view, hides, and then does what comes next.</summary>
    public void Leave(Action? then = null, float seconds = 0.5f)
    {
        Node.KillTweens();
        SetTouchable(false);
        Node.MoveLocallyTo(posLocalStart, seconds).Eased(Ease.InBack).Then(() =>
        {
            Node.Hide();
            then?.Invoke();
        });
    }

    // On its way in or out the tray may be out of sight, and nothing of it answers a finger.
    void SetTouchable(bool isTouchable)
    {
        foreach (var collider in Node.Below<Collider>(hiddenToo: true)) collider.Enabled = isTouchable;
    }
}
