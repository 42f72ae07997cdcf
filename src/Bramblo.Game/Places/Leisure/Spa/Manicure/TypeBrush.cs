/*
 * Selects which painter NailController.ShowDecal uses and which list its index refers to.
 */
namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

public enum TypeBrush
{
    BrushColor,
    BrushPaint,
    BrushStone,
    BrushSticker,
}
