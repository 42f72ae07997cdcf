using Bramblo.Game.Places.Town.MakeupStore.Tools;

namespace Bramblo.Game.Places.Leisure.Spa;

/// <summary>The spa's lipstick: the store's, in the spa's mint cases.</summary>
public sealed class LipStick1 : LipStick
{
    protected override string Table => "sprMakeupLipStick1";
}
