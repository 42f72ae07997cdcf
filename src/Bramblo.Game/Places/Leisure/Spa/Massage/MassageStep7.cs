namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>Cucumbers off: a dish comes up, and the two slices are lifted off the eyes into it.</summary>
public sealed class MassageStep7 : MassageStep
{
    public required Node trnTargetMove;

    protected override void Shown() => ComeIn(trnTargetMove).Then(() =>
    {
        Pulse(Panel.objCucumber1, delay: 0.5f);
        Pulse(Panel.objCucumber2, delay: 0.5f);
    });

    /// <summary>Both slices are in the dish: it goes back down.</summary>
    public void Complete() => GoHome(trnTargetMove, ComeInSeconds, Panel.NextStep8);
}

/// <summary>
/// What the finger lifts off one eye: unseen until pressed, when the slice on the eye goes and this one hangs on the
/// finger instead. Let go away from the dish, it stays where it was dropped.
/// </summary>
public sealed class MassageStep7Element : MassagePiece
{
    public required TargetMoveMassage tagetMoveMassage;
    public required Sprite sprRender;

    /// <summary>Lying in the dish, then held.</summary>
    public required Drawing[] sprOffOn;

    public required Node objCollision;
    public required Collider polygonCollider;
    public Collider? circleCollider;
    public TagEnum tagCollision = TagEnum.Plate;
    public Vector2 posLocalStart;

    /// <summary>Which eye's slice it lifts, 1 or 2.</summary>
    public int indexCucumber = 1;

    public bool isComplete;

    public override void Check(Inspection inspection) => inspection.Require(sprOffOn.Length == 2, "a slice needs a resting and a held drawing");

    protected override void Created()
    {
        tagetMoveMassage.PressedTool.Add(this, Lift);
        tagetMoveMassage.ReleasedTool.Add(this, Drop);
    }

    protected override void Shown()
    {
        sprRender.Drawing = null;
        objCollision.Hide();
        isComplete = false;
        Node.LocalPosition = posLocalStart;
        Node.Scale = Vector2.One;
        polygonCollider.Enabled = true;
        circleCollider?.Enabled = true;
    }

    void Lift()
    {
        if (isComplete) return;
        (indexCucumber == 1 ? Panel.objCucumber1 : Panel.objCucumber2).Hide();
        objCollision.Show();
        sprRender.Drawing = sprOffOn[1];
        Node.ScaleTo(1.2f, 0.1f);
    }

    void Drop()
    {
        objCollision.Hide();
        Node.ScaleTo(1, 0.1f);
    }

    public override void Touched(Collider other)
    {
        if (isComplete || !other.Is(tagCollision)) return;
        isComplete = true;
        tagetMoveMassage.dragging = false;
        sprRender.Drawing = sprOffOn[0];
        polygonCollider.Enabled = false;
        circleCollider?.Enabled = false;
        Node.ScaleTo(1, 0.1f);
        Panel.CompleteStep7(indexCucumber);
    }
}
