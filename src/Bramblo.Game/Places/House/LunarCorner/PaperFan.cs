namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>A paper fan, which swings at a tap while it shows its string.</summary>
public sealed class PaperFan : HangingDecoration
{
    protected override ItemPool Pool => Room.queuePaperFan;

    protected override bool SwingsAtTap => Look != NoRope;
}
