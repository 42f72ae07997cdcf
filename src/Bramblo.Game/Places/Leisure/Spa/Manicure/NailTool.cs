namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>The clipper, the file and the dust brush: they follow the finger, inside the panel.</summary>
public sealed class NailTool : PanelDragTool;
