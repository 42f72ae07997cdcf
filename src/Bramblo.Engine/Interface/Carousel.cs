namespace Bramblo.Engine.Interface;

/// <summary>
/// A row of panels a fixed distance apart, with the selected one in the middle of its box. A drag slides the row;
/// let go, it glides to the nearest panel, or on to the next one after a flick. A notch of the wheel turns one panel.
/// It glides even while game time is stopped.
/// </summary>
public sealed class Carousel : Component, IScrollable
{
    // Units a second: a let-go faster than this goes on to the next panel.
    const float Flick = 4;
    const float AtRest = 0.001f;
    const float FurthestPull = 2;

    readonly List<Node> panels = [];
    float grip, speed;

    /// <summary>The child that holds the panels and slides.</summary>
    public required Node Content { get; init; }

    /// <summary>Units from one panel's middle to the next.</summary>
    public float Spacing { get; init; } = 5;

    /// <summary>The share of the way left that a second's glide covers.</summary>
    public float SnapSpeed { get; init; } = 10;

    public IReadOnlyList<Node> Panels => panels;

    public int PanelCount => panels.Count;

    /// <summary>The panel in the middle, or the one it is gliding to.</summary>
    public int Selected { get; private set; }

    /// <summary>How far the row has slid from its first panel, in units: the selected panel's, once it rests.</summary>
    public float Position
    {
        get;
        private set
        {
            if (field == value) return;
            field = value;
            Settle();
            Slid.Raise();
        }
    }

    public bool IsDragging { get; private set; }

    public bool IsGliding => !IsDragging && Position != Target;

    /// <summary>Raised when another panel becomes the selected one.</summary>
    public Signal SelectionChanged { get; } = new();

    public Signal Slid { get; } = new();

    Axes IScrollable.Scrolls => panels.Count > 1 ? Axes.Horizontal : Axes.None;

    float Target => Selected * Spacing;

    public override void Check(Inspection inspection) => inspection.Require(
        Content.Parent == Node && Spacing > 0, "a carousel needs its content as a child, and a spacing above 0");

    /// <summary>Puts a panel at the end of the row.</summary>
    public void AddPanel(Node panel)
    {
        if (panel.Parent != Content) panel.MoveUnder(Content);
        panels.Add(panel);
        Place(panels.Count - 1);
    }

    /// <summary>Takes a panel out of the row and destroys it; those after it close up.</summary>
    public void RemovePanel(int index)
    {
        var panel = panels[index];
        panels.RemoveAt(index);
        panel.Hide();
        panel.Destroy();
        for (var i = index; i < panels.Count; i++) Place(i);
        if (Selected >= panels.Count) GoToPanel(panels.Count - 1);
    }

    public void RemoveAllPanels()
    {
        while (panels.Count > 0) RemovePanel(panels.Count - 1);
    }

    /// <summary>Glides to a panel; one beyond the ends means the end.</summary>
    public void GoToPanel(int index)
    {
        var chosen = Math.Clamp(index, 0, Math.Max(0, panels.Count - 1));
        speed = 0;
        if (chosen == Selected) return;
        Selected = chosen;
        SelectionChanged.Raise();
    }

    /// <summary>Goes to a panel at once, without gliding.</summary>
    public void JumpToPanel(int index)
    {
        GoToPanel(index);
        Position = Target;
    }

    /// <summary>How far a panel is from the middle, in panels: 0 in the middle, −1 one panel to the left.</summary>
    public float OffsetOf(int index) => index - Position / Spacing;

    bool IScrollable.Catch() => MathF.Abs(Position - Target) > Spacing / 4;

    void IScrollable.BeginDrag(Vector2 at)
    {
        (IsDragging, grip, speed) = (true, Position + Along(at), 0);
    }

    void IScrollable.Drag(Vector2 at)
    {
        if (!IsDragging) return;
        var wanted = grip - Along(at);
        var past = wanted - Math.Clamp(wanted, 0, LastPosition);
        var softened = wanted - past + past / (2 + MathF.Abs(past) / FurthestPull);
        speed = float.Lerp(speed, (softened - Position) / Clock.Step, 0.3f);
        Position = softened;
    }

    void IScrollable.EndDrag() => LetGo();

    void IScrollable.Turn(float notches) => GoToPanel(Selected - Math.Sign(notches));

    protected internal override void LateTick()
    {
        if (IsDragging) return;
        var left = Target - Position;
        Position = MathF.Abs(left) < AtRest ? Target : Position + left * Math.Clamp(SnapSpeed * Clock.Step, 0, 1);
    }

    protected override void Shown() => Settle();

    protected override void Hidden() => LetGo();

    float LastPosition => Math.Max(0, panels.Count - 1) * Spacing;

    float Along(Vector2 inView) => Node.ToLocal(inView).X;

    void LetGo()
    {
        if (!IsDragging) return;
        IsDragging = false;
        var nearest = MathF.Round(Position / Spacing);
        var flung = MathF.Abs(speed) > Flick && MathF.Sign(speed) != MathF.Sign(nearest * Spacing - Position);
        GoToPanel((int)nearest + (flung ? Math.Sign(speed) : 0));
    }

    void Place(int index)
    {
        var panel = panels[index];
        panel.LocalPosition = new Vector2(index * Spacing, 0) + (panel.Get<Box>()?.Home ?? Vector2.Zero);
    }

    void Settle() => Content.LocalPosition = new Vector2(-Position, 0);
}
