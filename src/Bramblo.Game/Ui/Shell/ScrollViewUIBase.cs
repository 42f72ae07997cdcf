namespace Bramblo.Game.Ui.Shell;

/// <summary>Brings a chosen item of a scroll view to a fixed place, a moment after it is asked.</summary>
public sealed class ScrollViewUIBase : Component
{
    const float UnitsPerInterfaceUnit = 0.01f;

    public required ScrollView scrollRect;

    /// <summary>The moving content.</summary>
    public required Box contentPanel;

    /// <summary>How far the target's edge is put from the view's edge, in interface units (100 to a unit).</summary>
    public float offsetScroll;

    /// <summary>The item of the last request. Every pending snap goes to it.</summary>
    public Node? target { get => field.OrNone(); private set; }

    public void SnapToVertical(Node target, float time)
    {
        this.target = target;
        After(time, SnapToVertical);
    }

    public void SnapToHorizontal(Node target, float time)
    {
        this.target = target;
        After(time, SnapToHorizontal);
    }

    /// <summary>The target's top goes <see cref="offsetScroll"/> below the view's top.</summary>
    public void SnapToVertical()
    {
        if (Measure() is not var (view, item)) return;
        scrollRect.Position = Math.Clamp(scrollRect.Position + view.Max.Y - offsetScroll * UnitsPerInterfaceUnit - item.Max.Y,
            0, scrollRect.Range);
    }

    /// <summary>The target's left edge goes <see cref="offsetScroll"/> right of the view's left.</summary>
    public void SnapToHorizontal()
    {
        if (Measure() is not var (view, item)) return;
        scrollRect.Position = Math.Clamp(scrollRect.Position + item.Min.X - view.Min.X - offsetScroll * UnitsPerInterfaceUnit,
            0, scrollRect.Range);
    }

    /// <summary>The view's window and the target's area, both in the view's space, after laying out now.</summary>
    (Rect View, Rect Item)? Measure()
    {
        if (target is not { } item || !item.IsLive) return null;
        // A grid built in this same tick has not been laid out yet.
        contentPanel.Node.Get<Layout>()?.Arrange();
        var view = scrollRect.Node;
        if (Box.AreaOf(item) is not { } area) return null;
        var low = view.ToLocal(item.ToWorld(area.Min));
        var high = view.ToLocal(item.ToWorld(area.Max));
        return (view.Need<Box>().Area, Rect.Between(Vector2.Min(low, high), Vector2.Max(low, high)));
    }
}
