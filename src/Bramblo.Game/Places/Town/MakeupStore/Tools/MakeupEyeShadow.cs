namespace Bramblo.Game.Places.Town.MakeupStore.Tools;

/// <summary>Six eye shadows in a case.</summary>
public class MakeupEyeShadow : MakeupPalette
{
    protected override string OpenTable => "sprMakeupEyeShadow";
}
