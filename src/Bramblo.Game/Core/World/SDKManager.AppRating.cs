/*
 * Forwards to AppRating.instance, which is read afresh at each access.
 */
namespace Bramblo.Game.Core.World;

public sealed partial class SDKManager
{
    public static AppRating appRating => AppRating.instance;
}
