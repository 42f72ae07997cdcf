namespace Bramblo.Game.Services;

/// <summary>The kind of scene change that is asked of the ad controller.</summary>
public enum InterstitialType
{
    CreateCharacter,
    OpenHouse,
    PopupRate,
    ResetWorld,
    Back,
    CustomeDone,
    ShopBack,
    CreatePet,
}
