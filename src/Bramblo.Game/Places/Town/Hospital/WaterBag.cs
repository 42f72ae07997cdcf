using Bramblo.Game.Core.Objects.Carried;

namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A drip bag: it hangs from its stand and lies flat anywhere else, in the hand too.</summary>
public sealed class WaterBag : TwoPoseItem
{
    public override void StartDrag()
    {
        base.StartDrag();
        Stand(false);
    }
}
