using Bramblo.Game.Ui.Map;

namespace Bramblo.Game.Core.World;

// The stamps that news of the pets switches on.
public sealed partial class SDKManager
{
    public NewStampSpecial? stampNewPet { get => field.OrNone(); set; }

    public NewStampSpecial? stampNewFancyPet { get => field.OrNone(); set; }
}
