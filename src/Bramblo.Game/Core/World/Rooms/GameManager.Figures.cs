using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Parts;

namespace Bramblo.Game.Core.World.Rooms;

// Characters come from one template. A figure's hands and head are saved as records of their own, below it.
public sealed partial class GameManager
{
    public const string CharacterTemplate = nameof(ID.Player_Obj);
    const int FirstTeacher = 132, LastTeacher = 135;

    Template? refCharacter;
    bool isLoadingCharacter;

    /// <summary>The figure carried in from the last room, which falls once it is put where it arrives.</summary>
    CharacterObject? arriving;

    /// <summary>Figures are held back in a restore until the other things are there.</summary>
    readonly OrderedDictionary<string, ObjectData> dictObjectDataWaitLoaded = [];

    /// <summary>A figure is being called into the room.</summary>
    public bool isCreatingCharacter;

    /// <summary>The school's teacher, if the room has one.</summary>
    public CharacterObject? characterTeacher { get => field.OrNone(); private set; }

    /// <summary>A new character with its own records and its parts'. It is let fall from where it is made.</summary>
    /// <returns>None while the template is not loaded, which it is once the room is restored.</returns>
    public CharacterObject? CreateNewCharacter(ID objectID, string? guidParent, Vector2 position, bool isForce, int characterID) =>
        CreateFigure<CharacterObject>(refCharacter, objectID, guidParent, position, characterID, isPushed: true, figure => figure.Parts);

    /// <summary>A new figure of either family, with its own record and its parts', let fall from where it is made.</summary>
    T? CreateFigure<T>(Template? template, ID objectID, string? guidParent, Vector2 position, int characterID, bool isPushed,
        Func<T, IEnumerable<(HandObject Part, int Index)>> partsOf) where T : ObjectBase
    {
        if (template is null) return null;
        var record = ObjectData.Of(objectID, NewGuid(), guidParent ?? "", position) with
        {
            characterID = characterID,
            indexHandCharacter = ObjectData.FigureRoot,
        };
        Store(record);
        var figure = template.Create(Stage, at: position).Need<T>();
        figure.SetObjectData(record);
        Register(figure);
        figure.dragAndDrop?.FirstSpawnNewObject(ObjectBase.OrderOnTop);
        if (isPushed) figure.dragAndDrop?.rig?.Push(new Vector2(Dice.Between(-0.5f, 0.5f), 3));
        figure.SetObjectData();
        foreach (var (part, index) in partsOf(figure)) GivePartNewRecord(figure, part, index);
        return figure;
    }

    void LoadCharacterTemplate()
    {
        isLoadingCharacter = true;
        Load(CharacterTemplate, template => (refCharacter, isLoadingCharacter) = (template, false));
    }

    static bool IsFigure(ObjectData record) => record.objectID is ID.Player_Obj or ID.Pet_Obj;

    /// <summary>A player's character is made only while its slot holds one.</summary>
    bool IsWanted(ObjectData record) =>
        record.objectID == ID.Player_Obj && (record.characterID >= CharacterBase.FirstPreset || Stage.Save.Plain.GetInt($"CreatedCharacter_{record.characterID}") != 0);

    /// <summary>Makes a saved figure and gives its parts their records.</summary>
    void LoadExpandGameObject(ObjectData record)
    {
        if (record.objectID == ID.Pet_Obj)
        {
            LoadExpandPet(record);
            return;
        }
        if (!IsWanted(record) || refCharacter is null)
        {
            isCreatingCharacter = false;
            return;
        }
        var figure = refCharacter.Create(Stage, at: new(dictAllObject.Count * WaitingGap, WaitingY)).Need<CharacterObject>();
        if (record.characterID is >= FirstTeacher and <= LastTeacher) characterTeacher = figure;
        figure.SetObjectData(record);
        Register(figure);

        var global = SDKManager.THIS;
        if (record.guidObject == global.guidCharacterTransition)
        {
            global.guidCharacterTransition = "";
            arriving = figure;
        }
        if (record.characterID >= 0)
        {
            figure.characterBase.LoadCharacterFrom(record.characterID);
            MatchParts(figure, figure.Parts);
        }
        isCreatingCharacter = false;
    }

    void MatchParts(ObjectBase figure, IEnumerable<(HandObject Part, int Index)> parts)
    {
        var saved = dictObjectData.Values.Where(part => part.guidParent == figure.GuidObject && part.indexHandCharacter != ObjectData.Ordinary)
            .Take(3).ToList();
        foreach (var (part, index) in parts)
        {
            // A figure laid by the first-run contents, or a damaged document, may lack its parts' records.
            if (saved.FindIndex(each => each.indexHandCharacter == index) is >= 0 and var found)
            {
                part.SetObjectData(saved[found]);
                Register(part);
            }
            else GivePartNewRecord(figure, part, index);
        }
    }

    void GivePartNewRecord(ObjectBase figure, HandObject part, int index)
    {
        var record = ObjectData.Of(ID.None, NewGuid(), figure.GuidObject, part.Node.LocalPosition) with { indexHandCharacter = index };
        part.SetObjectData(record);
        Store(record);
        Register(part);
    }

    void LetArrivingFall()
    {
        arriving.OrNone()?.dragAndDrop?.FirstSpawnNewObject(ObjectBase.OrderOnTop);
        arriving = null;
    }

    /// <summary>A figure goes back into what held it when the room closed.</summary>
    void AttachFigure(ObjectData record, ObjectBase figure)
    {
        if (Registered(record.guidParent!) is { trnContainChildren: not null } parent && !parent.Node.IsWithin(figure.Node))
        {
            figure.SetObjectData(record);
            parent.SetChild(figure, isDroping: false, isInitStartPos: true);
        }
        figure.SetObjectData();
    }
}
