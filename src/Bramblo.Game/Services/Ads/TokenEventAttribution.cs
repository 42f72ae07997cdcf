namespace Bramblo.Game.Services.Ads;

/// <summary>The events that the attribution service knows by token. Only the rewarded video's are sent.</summary>
public enum TokenEventAttribution
{
    AoaClose,
    AoaLoad,
    AoaRev,
    AoaShow,
    BannerClose,
    BannerLoad,
    BannerRev,
    BannerShow,
    CollapClose,
    CollapLoad,
    CollapRev,
    CollapShow,
    AdImpression,
    InterClose,
    InterLoad,
    InterRev,
    InterShow,
    NativeClose,
    NativeLoad,
    NativeRev,
    NativeShow,
    RewardClose,
    RewardLoad,
    RewardRev,
    RewardShow,
}
