namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>A colour, pattern, stone or sticker in a decoration tray; drawn over the zoomed nail, it paints it.</summary>
public sealed class NailBrush : TrayPick
{
    public int indexElement;
    public TypeBrush typeBrush;

    /// <summary>A colour item's picture, tinted with its colour.</summary>
    public Sprite? swatch;

    protected override void FirstTick()
    {
        base.FirstTick();
        if (typeBrush == TypeBrush.BrushColor && swatch is not null && Panel is { } panel && (uint)indexElement < panel.colorBrush.Length)
            swatch.Color = panel.colorBrush[indexElement];
    }

    protected override void Taken(Node copy)
    {
        Panel?.ShowDecal(typeBrush, indexElement);
        copy.Get<NailBrushElement>()?.SetColor(indexElement);
    }

    protected override void Dropped(Node copy)
    {
        Panel?.HideDecal();
        copy.Get<NailBrushElement>()?.Drop();
    }
}
