using Bramblo.Game.Characters.Contacts;
using Bramblo.Game.Characters.Emotes;

namespace Bramblo.Game.Characters;

/// <summary>
/// Who is in the room, calling a figure in from the room where it lives, and sending one home. A figure and all it
/// holds are written out of one room and into the other in the same commit.
/// </summary>
public sealed partial class SceneSocialControl : Manager<SceneSocialControl>
{
    /// <summary>The room's emote panel, through which every room-side caller reaches it.</summary>
    public EmoGroupControl_View? emoControlView;

    /// <summary>The room's lists of characters and of pets. Unless set, each is the one the room has.</summary>
    public ContactControl_View? contactViewCharacter { get => field.OrNone() ?? (field = ContactList(isPet: false)); set; }

    public ContactControl_View? contactViewPet { get => field.OrNone() ?? (field = ContactList(isPet: true)); set; }

    /// <summary>The room's on-screen controls, out of sight while an activity holds the room.</summary>
    public Node? controls;

    /// <summary>The room's home button, hidden until the first visit's welcome is over.</summary>
    public Node? backButton;

    /// <summary>The ids of the characters in the room, in the order they came.</summary>
    public List<int> listMyCharInHere { get; } = [];

    public List<int> listMyPetInHere { get; } = [];

    /// <summary>The document of the room a figure is called from, while it is called.</summary>
    public OrderedDictionary<string, ObjectData> dictObjectData { get; private set; } = [];

    /// <summary>The records that go with the figure.</summary>
    public List<string> listId { get; } = [];

    public int count { get; private set; }
    public string guidCharacter { get; private set; } = "";

    /// <summary>The records taken out, for this room to make.</summary>
    public OrderedDictionary<string, ObjectData> dictObjectDataChild { get; } = [];

    public static SceneSocialControl? instance => Present;

    PreferenceStore Preferences => Stage.Save.Plain;
    GameManager Room => GameManager.THIS;
    string Here => Stage.Scenes.Active;

    public void TurnOnBackButton() => backButton?.Show();

    ContactControl_View? ContactList(bool isPet) =>
        Stage.Scenes.All<ContactControl_View>(hiddenToo: true).Find(list => list.isPet == isPet);

    protected override void TakeOffice()
    {
        if (Preferences.GetInt(FirstTimeKey) == 0) backButton?.Hide();
    }
}
