namespace Bramblo.Game.Core.World.Rooms;

// A changed room is saved every so often, with any other commit, before the scene changes and when the game closes.
public sealed partial class GameManager
{
    /// <summary>The least time between two autosaves.</summary>
    public float timeSaveData = 1;

    float timeCheckSaveData;

    // From here on objects vanish because the scene does, and none of that may be saved.
    bool isLeaving;

    public void SaveCameraPos()
    {
        if (!isOptionTestData) Stage.Save.Enciphered.Set(saveCameraPos, Documents.Write(GetCameraPos()));
    }

    public void SaveData()
    {
        if (isOptionTestData || isLeaving) return;
        var store = Stage.Save.Enciphered;
        store.Set(saveDataKey, Documents.Write(dictObjectData));
        if (RoomNames.ColourKey(saveDataKey) is { } colours) store.Set(colours, Documents.Write(dictObjectColorCustom));
        store.Commit();
    }

    protected override void Tick()
    {
        timeCheckSaveData += Clock.Delta;
        if (timeCheckSaveData > timeSaveData) SaveIfChanged();
    }

    void SaveIfChanged()
    {
        if (!isChangeData || isLeaving) return;
        (timeCheckSaveData, isChangeData) = (0, false);
        SaveCameraPos();
        SaveData();
    }

    // What is in the hand is written below where it is now, should the game end before it is let go.
    void SaveWithWhatIsHeld()
    {
        if (!isLeaving && checkObjectDrag.cacheObjectBase is { dragAndDrop.IsDragging: true } held) held.SavePosObject();
        SaveIfChanged();
    }

    void Leave()
    {
        SaveIfChanged();
        isLeaving = true;
    }
}
