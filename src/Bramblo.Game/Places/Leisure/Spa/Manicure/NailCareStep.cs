namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>
/// A step that brings one tool to be worked over all five nails: the clipper, the file, the dust brush. A nail counts
/// once; the fifth sends the tool away and the manicure on.
/// </summary>
public abstract class NailCareStep : Component
{
    static readonly Vector2 Ready = new(3, 0);

    public required PanelDragTool targetMove;

    /// <summary>The tool's working end; it touches nails only while the tool is held.</summary>
    public required Node objCollision;

    /// <summary>What the nails' colliders are tagged with.</summary>
    public TagEnum tagCollision = TagEnum.Untagged;

    public required Sound doneNail;
    public Vector2 posStart = new(0, -6);

    public readonly List<int> listNail = [];

    ToolHint? hint;
    Tween? entrance, swell;

    protected NailController? Panel => NailController.THIS;

    protected double Now => Clock.Now;

    /// <summary>Contact with a nail of this step began, went on for a physics step, or ended.</summary>
    public virtual void Touched(int nail) { }

    public virtual void Touching(int nail, float seconds) { }

    public virtual void Untouched(int nail) { }

    public override void Check(Inspection inspection) =>
        inspection.Require(tagCollision != TagEnum.Untagged, "a nail step needs the tag of the nails it works on");

    /// <summary>The nail this collider belongs to, when it is one of this step's.</summary>
    public bool IsNail(Collider collider, out int nail)
    {
        nail = -1;
        return collider.Is(tagCollision) && int.TryParse(collider.Node.Name, out nail) && (uint)nail < NailController.Nails;
    }

    protected override void Created()
    {
        hint = targetMove.Node.Get<ToolHint>();
        targetMove.PressedTool.Add(this, Took);
        targetMove.ReleasedTool.Add(this, Let);
    }

    protected override void Shown()
    {
        listNail.Clear();
        objCollision.Hide();
        var tool = targetMove.Node;
        tool.LocalPosition = posStart;
        tool.Scale = Vector2.One;
        PointHintAtNextNail();
        entrance = tool.MoveLocallyTo(Ready, 1).Eased(Ease.InBack).Then(() =>
            swell = tool.ScaleTo(1.2f, 0.4f).Eased(Ease.InBounce).Then(() =>
            {
                tool.Scale = Vector2.One;
                Rest();
            }));
    }

    /// <summary>The tool is back to how it looks when not working.</summary>
    protected virtual void Rest() { }

    protected virtual void Took()
    {
        objCollision.Show();
        entrance?.Kill();
        swell?.Kill();
        targetMove.Node.Scale = Vector2.One;
    }

    protected virtual void Let() => objCollision.Hide();

    /// <summary>The nail is finished; after the fifth the tool goes back and the next step comes.</summary>
    protected void Done(int nail, Action nextStep)
    {
        listNail.Add(nail);
        PointHintAtNextNail();
        if (listNail.Count < NailController.Nails) return;
        targetMove.dragging = false;
        objCollision.Hide();
        targetMove.Node.MoveLocallyTo(posStart, 0.5f).Then(nextStep);
    }

    protected bool IsDone(int nail) => listNail.Contains(nail);

    // The hint's hand shows the way to a nail still to do.
    void PointHintAtNextNail()
    {
        if (hint is null || Panel is not { } panel) return;
        for (var nail = 0; nail < NailController.Nails; nail++)
        {
            if (IsDone(nail)) continue;
            hint.towards = panel.arrayZorpSpriteTexture[nail].Node;
            return;
        }
    }
}
