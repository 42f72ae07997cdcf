namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>
/// A drawer, which holds what is put in it. Pulled out, it shows its contents and takes more; pushed in, they are out
/// of sight and reach. A drawer being pushed in must finish before it is pulled out again.
/// </summary>
public sealed class Drawers : CabinetDoorWithAnimation
{
    protected override bool HasGuard => true;

    protected override void ShowContents()
    {
        base.ShowContents();
        prioritizeChildren = IsOn;
    }
}
