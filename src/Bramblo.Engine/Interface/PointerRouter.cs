/*
 * Follows one press from landing to release and decides whether it clicks a button or drags a
 * list. Route finds the node under the pointer, then handles at most one of press, release, drag
 * and wheel. Press remembers the node and button, Drag may hand the gesture to a list, and Release
 * ends it. Calls to lists go through Tell, which logs an exception instead of letting it out.
 */
namespace Bramblo.Engine.Interface;

/// <summary>Turns what the pointer does over the interface into clicks and scrolling.</summary>
sealed class PointerRouter
{
    Vector2 pressedAt;

    Node? Pressed { get => field.OrNone(); set; }
    Button? Held { get => field.OrNone(); set; }
    Component? Dragged { get => field.OrNone(); set; }

    public void Route(Pointer pointer, List<Overlay> overlays)
    {
        var hit = HitTest.Topmost(overlays, pointer.InView);
        pointer.IsOverInterface = hit is not null;

        if (pointer.WasPressed) Press(hit, pointer.InView);
        else if (pointer.WasReleased) Release(hit);
        else if (pointer.IsHeld && pointer.HasTravelled) Drag(pointer.InView);
        else if (pointer.Wheel != 0)
            Tell(ListAround(hit, Axes.Both), pointer.Wheel, static (list, notches) => list.Turn(notches));
    }

    static Component? ListAround(Node? node, Axes way)
    {
        // The nearest list that can move this way wins, so one with nothing to scroll passes the
        // gesture to a list around it.
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<IScrollable>() is Component { IsRunning: true } found and IScrollable list
                && (list.Scrolls & way) != 0 && CanvasGroup.LetsAnswer(node)) return found;
        }
        return null;
    }

    static void Tell<T>(Component? list, T value, Action<IScrollable, T> call)
    {
        if (list is not { IsRunning: true }) return;
        list.Stage.Log.Guard((list, value, call), static told => told.call((IScrollable)told.list, told.value));
    }

    void Press(Node? hit, Vector2 at)
    {
        (Pressed, pressedAt) = (hit, at);
        Held = hit?.Above<Button>() is { Answers: true } button ? button : null;
        Tell(ListAround(hit, Axes.Both), this, static (list, router) =>
        {
            // This has to come after Held is set, or the press that stopped a gliding list would
            // still click.
            if (list.Catch()) router.Held = null;
        });
    }

    void Drag(Vector2 at)
    {
        if (Dragged is null)
        {
            // A slip across a list's way is not a scroll, so it still clicks.
            var travel = Vector2.Abs(at - pressedAt);
            // The search starts from the pressed node, wherever the pointer is now; a travel of
            // (3, 1) asks for a horizontal list.
            Dragged = ListAround(Pressed, travel.X > travel.Y ? Axes.Horizontal : Axes.Vertical);
            if (Dragged is null) return;
            // From here on the gesture is a scroll, so its release must not click.
            Held = null;
            Tell(Dragged, pressedAt, static (list, from) => list.BeginDrag(from));
        }
        Tell(Dragged, at, static (list, to) => list.Drag(to));
    }

    void Release(Node? hit)
    {
        // The state is cleared before the calls below, so code they run finds no gesture under
        // way.
        var (button, dragged) = (Held, Dragged);
        (Pressed, Held, Dragged) = (null, null, null);
        Tell(dragged, 0, static (list, _) => list.EndDrag());
        if (button is { Answers: true } && hit?.Above<Button>() == button) button.Clicked.Raise();
    }
}
