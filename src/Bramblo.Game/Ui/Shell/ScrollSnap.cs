namespace Bramblo.Game.Ui.Shell;

/// <summary>
/// A sideways list that pages: it glides to the nearest page when let go, and has a button each way. Its sums are in
/// interface units, 100 to a unit, with page p at content x −275 − p × (W − 550) / N.
/// </summary>
public sealed class ScrollSnap : ScrollView
{
    const float InterfaceUnitsPerUnit = 100;
    const float Edge = 550;
    const float HalfEdge = Edge / 2;
    const float AtTarget = 1e-10f;

    /// <summary>The share of the way left that it covers in a second.</summary>
    public float snapSpeed = 10;

    public Node? next;
    public Node? previous;

    public bool isDragging { get; private set; }

    /// <summary>The content's x to glide to; y stays 0.</summary>
    public Vector2 targetPosition { get; private set; }

    /// <summary>The pages, one for each child of the content.</summary>
    public int maxIndex { get; private set; }

    public int index { get; private set; }

    /// <summary>The content's x: 0 at the left end, less as it moves left.</summary>
    public float AnchoredX => -Position * InterfaceUnitsPerUnit - HalfEdge;

    /// <summary>A content no wider than the edge has every page at the start.</summary>
    float PageWidth => maxIndex == 0 ? 0 : MathF.Max(0, Content.Area.Width * InterfaceUnitsPerUnit - Edge) / maxIndex;

    public void Next()
    {
        InstanceBgm.instance.PlayClickSFX();
        Log.Info($"Page {index}");
        targetPosition = GetNearestSnapPosition(Math.Min(index + 1, maxIndex - 1));
        Log.Info($"Page {index}");
    }

    public void Previous()
    {
        InstanceBgm.instance.PlayClickSFX();
        Log.Info($"Page {index}");
        targetPosition = GetNearestSnapPosition(Math.Max(index - 1, 0));
        Log.Info($"Page {index}");
    }

    /// <summary>Where page <paramref name="index"/> puts the content; it becomes the current page.</summary>
    public Vector2 GetNearestSnapPosition(int index)
    {
        this.index = index;
        CheckButton();
        return new(-HalfEdge - index * PageWidth, 0);
    }

    /// <summary>The page at or before where the content is now. Dragged past the start, that is the first page.</summary>
    public Vector2 GetNearestSnapPosition()
    {
        var width = PageWidth;
        var page = width <= 0 ? 0 : (int)(-(AnchoredX + HalfEdge) / width);
        return GetNearestSnapPosition(Math.Clamp(page, 0, Math.Max(maxIndex - 1, 0)));
    }

    public void CheckButton()
    {
        next?.Show();
        previous?.Show();
        if (index <= 0) previous?.Hide();
        else if (index >= maxIndex - 1) next?.Hide();
    }

    /// <summary>For a scroll event: unless a finger holds it, it makes for the nearest page.</summary>
    public void OnScroll(Vector2 position)
    {
        if (!isDragging) targetPosition = GetNearestSnapPosition();
    }

    /// <summary>Counts the pages again, for content that has changed, and goes to the first.</summary>
    public void Recount()
    {
        maxIndex = Content.Node.Children.Count(child => child.IsShown);
        targetPosition = GetNearestSnapPosition(0);
    }

    protected override void Created()
    {
        base.Created();
        DragBegan.Add(this, () => isDragging = true);
        DragEnded.Add(this, () =>
        {
            isDragging = false;
            targetPosition = GetNearestSnapPosition();
        });
    }

    protected override void FirstTick() => Recount();

    protected override void LateTick()
    {
        if (!isDragging)
        {
            var left = targetPosition.X - AnchoredX;
            if (left * left >= AtTarget) Position = -(AnchoredX + left * Math.Clamp(snapSpeed * Clock.Delta, 0, 1) + HalfEdge) / InterfaceUnitsPerUnit;
        }
        base.LateTick();
    }
}
