using Bramblo.Game.Characters;

namespace Bramblo.Game.Core.World.Rooms;

// Rebuilding the room from its document.
public sealed partial class GameManager
{
    // Static parts need a moment to learn their GUIDs before anything is put into them.
    const float SettleSeconds = 0.5f;

    // Until they are put in place, restored objects wait in a row far below the room, where they touch nothing.
    const float WaitingY = -100;
    const float WaitingGap = 10;

    /// <summary>Where things are set down whose container is gone. Without it, in the middle of the view.</summary>
    public Rect? orphanFloor;

    /// <summary>The live objects by GUID, while the room is being restored.</summary>
    readonly Dictionary<string, ObjectBase> dictAllObject = [];

    internal void Register(ObjectBase thing)
    {
        if (!isLoadedAllObject || isCallingIn) dictAllObject[thing.GuidObject] = thing;
    }

    protected override void TakeOffice()
    {
        saveDataKey = Stage.Scenes.Active;
        objectInteractWithOther = new ObjectInteractWithOther(Stage.Library);
        Stage.Mixer.Muted = true;
        Stage.Committing.Add(this, SaveWithWhatIsHeld);
        Stage.Scenes.Leaving.Add(this, Leave);

        var seeding = SDKManager.THIS.Seeding;
        if (RoomNames.ColourKey(saveDataKey) is { } colours) dictObjectColorCustom = seeding.ReadColours(colours);
        isHaveData = Stage.Save.Enciphered.Has(saveDataKey);
        if (isHaveData) dictObjectData = seeding.ReadRoom(saveDataKey);
        LoadCharacterTemplate();
        LoadPetTemplate();
        MergeArrivals();
    }

    protected override void FirstTick()
    {
        SetCameraPos(OpeningCameraPos());
        checkObjectDrag.FixedPosCamera();
        Run(Restore());
    }

    protected override void Destroyed() => Stage.Mixer.Muted = false;

    Vector2 OpeningCameraPos()
    {
        var global = SDKManager.THIS;
        var saved = Documents.ReadCamera(Stage.Save.Enciphered.GetText(saveCameraPos));
        if (!global.moveCameraToStartPos) return saved ?? GetCameraPos();
        return global.isStairMoving ? global.posStair with { Y = 0 } : saved ?? posStartCamera;
    }

    IEnumerable<Wait> Restore()
    {
        if (isHaveData || dictObjectData.Count > 0)
        {
            var loading = 0;
            foreach (var record in dictObjectData.Values.Where(IsMadeFromItsKind).ToList())
            {
                loading++;
                Load(record.objectID.ToString(), template =>
                {
                    loading--;
                    // A kind that this version does not know keeps its record, for a version that does.
                    if (template is not null) Register(Instantiate(template, record, new(dictAllObject.Count * WaitingGap, WaitingY)));
                });
            }
            // A room with nothing else to make could otherwise come to its figures before their template.
            while (loading > 0 || isLoadingCharacter || isLoadingPet) yield return Wait.Tick;
            dictObjectDataWaitLoaded.Clear();
            foreach (var record in dictObjectData.Values.Where(record => record is { isStaticObject: false, indexHandCharacter: ObjectData.FigureRoot } && IsFigure(record)))
                dictObjectDataWaitLoaded[record.guidObject] = record;
            foreach (var record in dictObjectDataWaitLoaded.Values) Log.Guard(record, LoadExpandGameObject);
            yield return Wait.RealSeconds(SettleSeconds);
            foreach (var record in dictObjectData.Values.ToList()) Log.Guard(record, Attach);
            LetArrivingFall();
        }
        FinishRestore();
    }

    static bool IsMadeFromItsKind(ObjectData record) =>
        record is { isStaticObject: false, indexHandCharacter: ObjectData.Ordinary, objectID: not (ID.None or ID.Player_Obj or ID.Pet_Obj) };

    void Attach(ObjectData record)
    {
        if (record.isStaticObject || Registered(record.guidObject) is not { } thing) return;
        if (!record.HasParent())
        {
            thing.SetObjectData();
            return;
        }
        if (record.indexHandCharacter != ObjectData.Ordinary)
        {
            if (record.indexHandCharacter == ObjectData.FigureRoot && IsFigure(record)) AttachFigure(record, thing);
            return;
        }

        // A damaged document may name a parent that holds nothing, or one that lies in its own child.
        if (Registered(record.guidParent!) is not { trnContainChildren: not null } parent || parent.Node.IsWithin(thing.Node))
        {
            var floor = orphanFloor ?? Rect.Around(FloorBelow(GetCameraPos()) - new Vector2(0, 0.3f), new Vector2(4, 1));
            thing.Orphan(new Vector2(Dice.Between(floor.Left, floor.Right), Dice.Between(floor.Bottom, floor.Top)));
            return;
        }
        parent.SetChild(thing, isDroping: true, isInitStartPos: false);
        thing.SetObjectData();
        thing.ReclaimSlot();
    }

    ObjectBase? Registered(string guid) => dictAllObject.GetValueOrDefault(guid).OrNone();

    void FinishRestore()
    {
        if (!isOptionTestData) InstanceLoading.instance.LoadDone();
        Stage.Mixer.Muted = false;
        dictAllObject.Clear();
        isLoadedAllObject = true;
        if (isOptionTestData) After(2, OnObjectLoadedCall);
        else OnObjectLoadedCall();

        var global = SDKManager.THIS;
        global.isStairMoving = false;
        global.CallOnHaveTicket();
        global.UpdateAllTicketBarValue();
        // Without the welcome nothing would ever show the home button.
        if (IsFirstVisit) Run(IESpawnCharacterInTutorial());
        else SceneSocialControl.Present?.TurnOnBackButton();
    }
}
