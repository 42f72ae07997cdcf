namespace Bramblo.Game.Core.World;

/// <summary>What no room can keep for itself: the input gates, the seasons, the language and the shared effects.</summary>
public sealed partial class SDKManager : Survivor<SDKManager>
{
    const string LanguageKey = "YourLanguage";

    /// <summary>Keeps the log on.</summary>
    public bool isTest;

    public required Particles effectDissapear;
    public required Particles effectPopSmoke;

    public bool isSummerEvent, isHalloweenEvent, isChrismasEvent;

    /// <summary>The scene change is a floor change, so the next room opens at its stairs.</summary>
    public bool moveCameraToStartPos;

    public bool isStairMoving;
    public Vector2 posStair;

    /// <summary>The tab the shop opens with.</summary>
    public int currentShopType;

    public double timeStartGame;

    public static MobileAdsController mobileAdsController => MobileAdsController.instance;

    /// <summary>A scene change or a blocking sequence is running.</summary>
    public Gate isLoadScene { get; } = new();

    /// <summary>The world takes no input.</summary>
    public Gate isBlockRaycast { get; } = new();

    /// <summary>A button press is being handled.</summary>
    public bool isClicking { get; private set; }

    public Seeding Seeding { get; private set; } = null!;

    // The stores are seeded before any other service reads them.
    protected override int RunOrder => base.RunOrder - 1;

    public static bool IsPointerOverGameObject() => Stage.Current.Pointer.IsOverInterface;

    public static string GetHouseName(string sceneName) => RoomNames.NumberOf(sceneName) switch
    {
        1 or 2 => "Main",
        3 => "Salon",
        4 => "Football Yard",
        5 => "School",
        6 => "Mall_1",
        7 => "Mall_2",
        8 => "Mall_3",
        9 => "Amusement Park",
        10 => "CoffeCat",
        11 => "Makeup Store",
        12 => "Hospital",
        _ => "",
    };

    public void Clicking(float time)
    {
        isClicking = true;
        After(time, ClickingDone);
    }

    public void ClickingDone() => isClicking = false;

    public void AppearEffect(Vector2 position) => Replay(effectDissapear, position);

    public void PopSmokeEffect(Vector2 position) => Replay(effectPopSmoke, position);

    public void SetLanguage(string language)
    {
        Preferences.Set(LanguageKey, language);
        Preferences.Commit();
        Stage.Words.Language = language;
    }

    public void GetLunarPackFree() => Seeding.MergeInView(Pack.LunarFree);

    public void GetHalloweenDailyPack() => Seeding.Merge(Pack.Halloween);

    public void GetChristmasDailyPack()
    {
        if (!Seeding.Merge(Pack.Christmas)) return;
        InstanceLoading.instance.Node.Show();
        LoadGameRoom1();
    }

    public void LoadGameRoom1()
    {
        InstanceBgm.instance.BGM.Node.Hide();
        mobileAdsController.nextScene = RoomNames.MainHouse;
        mobileAdsController.ShowInterstitial(InterstitialType.OpenHouse);
        InstanceBgm.instance.PlayClickSFX();
    }

    protected override void TakeOffice()
    {
        base.TakeOffice();
        timeStartGame = Clock.Now;
        Log.IsOn = isTest;
        Seeding = new Seeding(Stage);
        Seeding.LoadData();
        CheckLanguage();
    }

    protected override void FirstTick() => numberTicket = Preferences.GetInt(TicketKey);

    static void Replay(Particles effect, Vector2 position)
    {
        effect.Stop();
        effect.Node.Position = position;
        effect.Play();
    }

    void CheckLanguage() => SetLanguage(Preferences.GetText(LanguageKey, Stage.Options.DeviceLanguage switch
    {
        "ko" => "Korean",
        "ja" => "Japanese",
        "ru" => "Russian",
        "th" => "Thai",
        "it" => "Italian",
        "fr" => "French",
        "pt" => "Portuguese",
        "id" => "Indonesian",
        "es" => "Spanish",
        "vi" => "Vietnamese",
        _ => "English",
    }));
}
