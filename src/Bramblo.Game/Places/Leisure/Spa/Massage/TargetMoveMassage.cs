using Bramblo.Game.Core.Activities;

namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>A tool, a slice or a brush of the spa's panels, carried by the finger inside its boundary.</summary>
public sealed class TargetMoveMassage : PanelDragTool;
