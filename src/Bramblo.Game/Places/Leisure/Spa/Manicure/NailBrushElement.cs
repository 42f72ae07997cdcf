namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>What the finger carries out of a decoration tray: the item's picture, or a drop of its colour.</summary>
public sealed class NailBrushElement : Component
{
    public required Sprite sprBrush;
    public Drawing[] spriteTexts = [];

    public void SetColor(int index)
    {
        if (spriteTexts.Length > 0)
        {
            if ((uint)index < spriteTexts.Length) sprBrush.Drawing = spriteTexts[index];
            return;
        }
        if (NailController.THIS is { } panel && (uint)index < panel.colorBrush.Length) sprBrush.Color = panel.colorBrush[index];
    }

    public void Drop()
    {
        if (NailController.THIS is { } panel) InstanceBgm.instance.PlaySoundFX(panel.audioStone_Sticker, loop: false);
    }
}
