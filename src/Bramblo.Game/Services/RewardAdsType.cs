namespace Bramblo.Game.Services;

/// <summary>What a rewarded ad grants.</summary>
public enum RewardAdsType
{
    None,
    UnlockSlot,
    UnlockAnimation,
    UnlockSkin,
    GetTicket,
    GetUsingObject,
    UnlockHouse,
    UnlockDecorItem,
}
