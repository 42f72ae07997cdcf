namespace Bramblo.Game.Places.Town.MakeupStore.Tools;

/// <summary>Six blushes in a compact.</summary>
public class MakeupBlush : MakeupPalette
{
    protected override string OpenTable => "sprMakeupBlush";
}
