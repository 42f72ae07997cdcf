namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>Cucumbers: a tray of two slices comes up, and each is laid on an eye.</summary>
public sealed class MassageStep5 : MassageStep
{
    public required Node trnTargetMove, trnElement1, trnElement2;

    protected override void Shown()
    {
        trnElement1.Show();
        trnElement2.Show();
        ComeIn(trnTargetMove).Then(() =>
        {
            Pulse(trnElement1, delay: 0.5f);
            Pulse(trnElement2, delay: 0.5f);
        });
    }

    /// <summary>Both slices lie on the eyes: the tray goes back down.</summary>
    public void Complete() => GoHome(trnTargetMove, ComeInSeconds, Panel.NextStep6);
}

/// <summary>A cucumber slice on the tray. It is laid on an eye the moment it touches one while held.</summary>
public sealed class MassageStep5Element : MassagePiece
{
    public required TargetMoveMassage targetMove;
    public required Sprite sprRender;

    /// <summary>Resting, then held.</summary>
    public required Drawing[] sprOffOn;

    public required Node objCollision;
    public TagEnum tagCollisionEye1 = TagEnum.Eye, tagCollisionEye2 = TagEnum.Eye2;
    public Vector2 posLocalStart;
    public bool isComplete;

    public override void Check(Inspection inspection) => inspection.Require(sprOffOn.Length == 2, "a slice needs a resting and a held drawing");

    protected override void Created()
    {
        targetMove.PressedTool.Add(this, () => Hold(true));
        targetMove.ReleasedTool.Add(this, () => Hold(false));
    }

    protected override void Shown()
    {
        objCollision.Hide();
        isComplete = false;
        Node.LocalPosition = posLocalStart;
        sprRender.Drawing = sprOffOn[0];
    }

    void Hold(bool isHeld)
    {
        objCollision.Show(isHeld);
        sprRender.Drawing = sprOffOn[isHeld ? 1 : 0];
        Node.ScaleTo(isHeld ? 1.2f : 1, 0.1f);
    }

    public override void Touched(Collider other)
    {
        var eye = other.Is(tagCollisionEye1) ? 1 : other.Is(tagCollisionEye2) ? 2 : 0;
        if (eye == 0 || isComplete) return;
        isComplete = true;
        targetMove.dragging = false;
        Panel.CompleteStep5(eye);
        Node.Hide();
    }
}
