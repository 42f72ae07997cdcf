namespace Bramblo.Game.Core.Objects;

// Fixed slots: marked places in a container, each for one child.
public partial class ObjectBase
{
    const float FarthestSlot = 100;

    public Node[] listTranformFixedPosition = [];

    /// <summary>Added to the slot's position when this object moves into one.</summary>
    public Vector2 offsetFixedPosition;

    /// <summary>Things move into place at once instead of jumping.</summary>
    public bool snapFixedPostion;

    Tween? flight;

    /// <summary>The slots in use, in the order they were claimed.</summary>
    public List<int> listIndexFixedPosition { get; } = [];

    /// <summary>Whether it is jumping into or beside a container, or on a jump of its own.</summary>
    public virtual bool IsInFlight => flight?.IsRunning == true;

    public Vector2 GetPositionFixed(int indexPos) => listTranformFixedPosition[indexPos].Position;

    /// <summary>Claims the free slot nearest to the point, the later one on a tie; -1 if there is none.</summary>
    public int GetIndexNearestPosFixed(Vector2 position)
    {
        var (candidate, best) = (0, FarthestSlot);
        for (var i = 0; i < listTranformFixedPosition.Length; i++)
        {
            var distance = Vector2.Distance(position, GetPositionFixed(i));
            if (!listIndexFixedPosition.Contains(i) && distance <= best) (candidate, best) = (i, distance);
        }
        return TryClaim(candidate) ? candidate : -1;
    }

    /// <summary>Moves this object into a slot of the container.</summary>
    public void SetInforParrent(ObjectBase objBaseParrent, int indexFixed)
    {
        if (indexFixed == -1) return;
        objBaseParrent.TryClaim(indexFixed);
        LinkTo(objBaseParrent);
        objectData.Place(Node.Parent!.ToLocal(Target()));
        IndexFixedPosition = indexFixed;
        IsFixedWithInteractOther = true;

        Fly(Target, snapFixedPostion ? Hop.AtOnce : Hop.AfterRelease, () =>
        {
            StopDrag();
            ActionWhenBecameChild();
            objBaseParrent.ActionWhenAddChild();
            SetOrderLayer(OrderByHeight);
        });

        Vector2 Target() => objBaseParrent.GetPositionFixed(indexFixed) + offsetFixedPosition;
    }

    /// <summary>The child's own slot if it has one here, else the nearest free one.</summary>
    internal int SlotFor(ObjectBase child) =>
        IsSlot(child.indexFixedPosition) ? child.indexFixedPosition : GetIndexNearestPosFixed(child.Node.Position);

    /// <summary>A restored child takes its slot again, or forgets it if the slot is gone or taken.</summary>
    internal void ReclaimSlot()
    {
        if (indexFixedPosition == -1) return;
        if (parentCache?.TryClaim(indexFixedPosition) == true)
        {
            Node.Position = parentCache.GetPositionFixed(indexFixedPosition) + offsetFixedPosition;
            SetOrderLayer(OrderByHeight);
        }
        else (IndexFixedPosition, IsFixedWithInteractOther) = (-1, false);
    }

    /// <summary>Jumps to a place that may move meanwhile. Picking the object up ends the jump.</summary>
    internal void Fly(Func<Vector2> target, Hop hop, Action arrived)
    {
        StopFlight();
        flight = hop.Start(Node, target).Then(arrived);
    }

    void StopFlight() => flight?.Kill();

    void LeaveSlot()
    {
        parentCache?.listIndexFixedPosition.Remove(indexFixedPosition);
        IndexFixedPosition = -1;
        IsFixedWithInteractOther = false;
    }

    bool IsSlot(int index) => index >= 0 && index < listTranformFixedPosition.Length;

    bool TryClaim(int index)
    {
        if (!IsSlot(index) || listIndexFixedPosition.Contains(index)) return false;
        listIndexFixedPosition.Add(index);
        return true;
    }
}
