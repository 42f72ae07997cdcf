namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>The tap area over one nail in the chooser.</summary>
public sealed class NailStep5Element : Component, IPressable
{
    public int indexNail;

    public void Pressed() => NailController.THIS?.HandNail(indexNail);

    public void Released() { }
}
