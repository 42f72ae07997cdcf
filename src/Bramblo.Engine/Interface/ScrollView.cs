namespace Bramblo.Engine.Interface;

/// <summary>Shows as much of its content as fits its box. It glides even while game time is stopped.</summary>
public class ScrollView : SortingGroup, IScrollable
{
    const float UnitsPerNotch = 1.2f;
    const float FullFlight = 3;
    const float AtRest = 0.02f;
    const float FurthestPull = 2;

    // Shares of the speed, or of the distance past an end, that are left after a tick.
    const float Glide = 0.95f;
    const float Brake = 0.6f;
    const float Spring = 0.8f;

    float grip;

    /// <summary>The box of the child that moves.</summary>
    public required Box Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>How far the content has moved from its left or top end, in units. Setting it stops a glide.</summary>
    public float Position
    {
        get;
        set
        {
            Speed = 0;
            if (field == value) return;
            field = value;
            if (IsRunning) Settle();
            Scrolled.Raise();
        }
    }

    /// <summary>The position at the far end.</summary>
    public float Range => MathF.Max(0, Vector2.Dot(Content.Area.Size - Window.Size, Vector2.Abs(Forward)));

    public bool IsDragging { get; private set; }
    public Signal DragBegan { get; } = new();
    public Signal DragEnded { get; } = new();
    public Signal Scrolled { get; } = new();

    Axes IScrollable.Scrolls => Range > 0 ? Way : Axes.None;

    // After the layouts, which size the content.
    protected internal override int RunOrder => 1;

    float Speed { get; set; }
    Axes Way => IsHorizontal ? Axes.Horizontal : Axes.Vertical;
    Vector2 Forward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;
    Rect Window => Node.Need<Box>().Area;

    public override void Check(Inspection inspection) => inspection.Require(
        Node.Get<Box>() is not null && Content.Node.Parent == Node, "a scroll view needs a Box and a child as content");

    bool IScrollable.Catch()
    {
        var wasFlying = MathF.Abs(Speed) > FullFlight;
        Speed = 0;
        return wasFlying;
    }

    void IScrollable.BeginDrag(Vector2 at)
    {
        (IsDragging, grip) = (true, Position - Along(at));
        DragBegan.Raise();
    }

    void IScrollable.Drag(Vector2 at)
    {
        if (!IsDragging) return;
        var wanted = grip + Along(at);
        var past = Past(wanted);
        var softened = wanted - past + past / (2 + MathF.Abs(past) / FurthestPull);
        MoveTo(softened, float.Lerp(Speed, (softened - Position) / Clock.Step, 0.3f));
    }

    void IScrollable.EndDrag() => LetGo();

    void IScrollable.Turn(float notches) => Position = Math.Clamp(Position - notches * UnitsPerNotch, 0, Range);

    protected internal override void LateTick()
    {
        if (!IsDragging) Coast();
        Settle();
    }

    protected override void Shown() => Settle();

    protected override void Hidden()
    {
        Speed = 0;
        LetGo();
    }

    float Along(Vector2 inView) => Vector2.Dot(Node.ToLocal(inView), Forward);

    float Past(float position) => position - Math.Clamp(position, 0, Range);

    void MoveTo(float position, float speed) => (Position, Speed) = (position, speed);

    void LetGo()
    {
        if (!IsDragging) return;
        IsDragging = false;
        DragEnded.Raise();
    }

    void Coast()
    {
        var next = Position + Speed * Clock.Step;
        var past = Past(next);
        var speed = Speed * (past == 0 ? Glide : Brake);
        var left = MathF.Abs(past) < AtRest ? 0 : past * Spring;
        MoveTo(Math.Clamp(next, 0, Range) + left, MathF.Abs(speed) < AtRest ? 0 : speed);
    }

    void Settle()
    {
        Clip = Window;
        var place = Anchor.TopLeft.Align(Content.Area, Window) + Forward * Position;
        Content.Node.LocalPosition = Way.Choose(place, Content.Node.LocalPosition);
    }
}
