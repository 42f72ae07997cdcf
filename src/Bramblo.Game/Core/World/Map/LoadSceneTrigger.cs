namespace Bramblo.Game.Core.World.Map;

/// <summary>A house on the map. A tap on it leads into its room, after a zoom onto it when the map is given.</summary>
public sealed class LoadSceneTrigger : LoadSceneButton, IPressable
{
    const float TapSeconds = 0.2f;
    const string HouseTapLog = "house_[ver]_tap";
    const string NewFloorKey = "NewFloor";

    public required string sceneName;

    /// <summary>The overlay shows for this long before the scene is asked for.</summary>
    public float timeWait;

    public string log = "";

    /// <summary>The house's "new" stamp, which goes once the house has been entered.</summary>
    public Node? objNew;

    public MapDayNight? map;

    public double timeStart = double.NegativeInfinity;

    static SDKManager Global => SDKManager.THIS;

    // The interface has taken a press over it before it gets here.
    public void Pressed()
    {
        if (!IsOnline()) return;
        if (!Global.isLoadScene && !Global.isBlockRaycast && !Global.isClicking) timeStart = Clock.Now;
    }

    /// <remarks>A quick flick across the town pans it, and opens no house on the way.</remarks>
    public void Released()
    {
        if (Pointer.HasTravelled || !Pointer.IsTap(timeStart, TapSeconds)) return;
        if (Global.isLoadScene || Global.isBlockRaycast) return;
        Global.isLoadScene.Hold(Node);
        PlayAudioClick();
        if (map is not null) map.CameraZoomin(this);
        else ClickOnScene();
    }

    public void ClickOnScene()
    {
        if (timeWait > 0) InstanceLoading.instance.Node.Show();
        After(timeWait, LoadThisScene);
        SetMusic();
        if (log == "") return;
        EventTrackingLog(log);
        if (log == HouseTapLog && SDKManager.GetHouseName(sceneName) is [_, ..] house)
            EventTrackingLog("house_play_[ver]_" + house);
    }

    public void LoadThisScene()
    {
        Preferences.Set(CameraMove.PositionKey, Documents.Write(CameraMove.THIS.mainCamera.Node.Position));
        Preferences.Commit();
        Global.moveCameraToStartPos = false;
        LoadFromAds(FloorOf(sceneName));
    }

    public override void Check(Inspection inspection) => inspection.Needs<Scene>(sceneName);

    protected override void FirstTick()
    {
        if (objNew is not null && Preferences.Has(NewFloorKey + sceneName)) objNew.Hide();
    }

    /// <summary>The two houses with floors open where the player was last; the newer houses note the visit.</summary>
    string FloorOf(string scene)
    {
        switch (RoomNames.NumberOf(scene))
        {
            case 1:
                return Preferences.GetText("SceneStay", scene);
            case 17:
                return Preferences.GetText("SceneStay1", scene);
            case >= 10 and <= 16:
                Preferences.Set(NewFloorKey + scene, 1);
                Preferences.Commit();
                return scene;
            default:
                return scene;
        }
    }
}
