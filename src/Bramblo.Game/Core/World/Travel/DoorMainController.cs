namespace Bramblo.Game.Core.World.Travel;

/// <summary>A door or staircase that leads to another scene, or what is behind a room's back button. It fires once.</summary>
public sealed class DoorMainController : LoadSceneButton, IPressable
{
    public required string sceneName;

    /// <summary>The preference that tells the map which floor to open, if the house has one.</summary>
    public string keySave = "";

    /// <summary>The overlay shows for this long before the scene is asked for.</summary>
    public float timeWait;

    public string log = "";

    /// <summary>The next room's camera opens at its x.</summary>
    public Vector2 posMoveStair;

    /// <summary>Panels of the room. The door takes no press while one of them is shown.</summary>
    public Node? objUI, objEmo, objDecor;

    /// <summary>It leads out to the map, as the back button does.</summary>
    public bool isWayOut;

    bool isClicked;

    public bool isSaveSceneStay => keySave != "";

    bool IsHeldBack => isClicked || SDKManager.THIS.isBlockRaycast || SDKManager.THIS.isLoadScene;

    public void Pressed() { }

    /// <remarks>A drag that begins on the door slides the room, and leads nowhere.</remarks>
    public void Released()
    {
        if (Pointer.HasTravelled) return;
        if (objUI?.IsLive == true || objEmo?.IsLive == true || objDecor?.IsLive == true) return;
        // Whatever lies in front of the door was meant.
        if (GameManager.THIS.checkObjectDrag.ObjectAt(Pointer.InWorld) is not null) return;
        Log.Info($"SDK Block:{SDKManager.THIS.isBlockRaycast}");
        if (!IsOnline() || IsHeldBack) return;
        Log.Info($"SDK Block 1:{SDKManager.THIS.isBlockRaycast}");

        if (isWayOut) ClickBack();
        else GoThrough();
    }

    public void ClickBack()
    {
        if (IsHeldBack) return;
        NoLoading();
        Depart();
        // No room will say that it is ready.
        InstanceLoading.instance.LoadDone();
    }

    /// <summary>A character let go over the door goes through it, and all it holds with it.</summary>
    public void TransitionStair(Node trn)
    {
        if (objUI?.IsLive == true || objEmo?.IsLive == true || isClicked || RoomNames.NumberOf(sceneName) == 0) return;
        if (trn.Get<ObjectBase>() is null) return;
        SDKManager.THIS.isStairMoving = true;
        SDKManager.THIS.posStair = posMoveStair;
        GameManager.THIS.AddDataCharacterOnScene([.. trn.Below<ObjectBase>(hiddenToo: true).Select(each => each.GuidObject)], sceneName);
        // It lives behind the door now, and nothing of it stays here.
        trn.Destroy();
        KeepSceneStay();
        Depart();
    }

    public void LoadThisScene() => LoadAnotherFloor(sceneName);

    public override void Check(Inspection inspection) => inspection.Needs<Scene>(sceneName);

    void GoThrough()
    {
        SDKManager.THIS.isStairMoving = true;
        SDKManager.THIS.posStair = posMoveStair;
        KeepSceneStay();
        Depart();
    }

    void KeepSceneStay()
    {
        if (!isSaveSceneStay) return;
        Preferences.Set(keySave, sceneName);
        Preferences.Commit();
    }

    void Depart()
    {
        isClicked = true;
        SDKManager.THIS.isLoadScene.Hold(Node);
        if (timeWait > 0) InstanceLoading.instance.Node.Show();
        After(timeWait, LoadThisScene);
        SetMusic();
        PlayAudioClick();
        if (log != "") EventTrackingLog(log);
    }
}
