namespace Bramblo.Game.Places.House.Bedroom;

/// <summary>A desk lamp whose light falls the way its shade faces, also while it is carried and turned.</summary>
public sealed class StudyDeskLamp : OnOffMachine
{
    public required Node objLightOn, objLightLeft, objLightRight;

    public override void FlipObject(bool isRight)
    {
        base.FlipObject(isRight);
        if (IsOn) ShowCone(isRight);
    }

    protected override void ShowState(bool initState)
    {
        objLightOn.Show(IsOn);
        if (IsOn) ShowCone(Node.Yaw != 0);
    }

    void ShowCone(bool isRight)
    {
        objLightRight.Show(isRight);
        objLightLeft.Show(!isRight);
    }
}
