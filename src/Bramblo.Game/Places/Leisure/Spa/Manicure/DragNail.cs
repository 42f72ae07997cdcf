namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>A nail shape in the tray, to be dragged onto a nail.</summary>
public sealed class DragNail : TrayPick
{
    public int indexNail;

    protected override void Taken(Node copy) => copy.Get<NailElement>()?.SetDataNail(indexNail);

    protected override void Dropped(Node copy) => copy.Get<NailElement>()?.Drop();
}
