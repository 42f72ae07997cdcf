using Bramblo.Game.Characters.Looks;
using Bramblo.Game.Ui.Customize;

namespace Bramblo.Game.Characters.Contacts;

/// <summary>
/// A contact list: the player's own characters and then the add button, with the neighbours after them; or, for
/// pets, every pet and then the add button. It lists them afresh whenever it is shown.
/// </summary>
public sealed class ContactControl_View : Component
{
    const int OwnSlots = 100, PetSlots = 20;

    public required Template buttonContact;
    public Template? buttonAdd;

    /// <summary>Where the player's own characters, or the pets, go.</summary>
    public required Node myContactContent;

    public Node? randomContactContent;

    public bool isPet;

    public void UpdateContact(bool isPet)
    {
        // A hidden list is filled when it is next shown.
        if (!Node.IsLive) return;
        if (isPet) Fill(myContactContent, [.. Enumerable.Range(0, PetSlots)], buttonAdd);
        else
        {
            var plain = Stage.Save.Plain;
            Fill(myContactContent, [.. Enumerable.Range(0, OwnSlots).Where(id => MultiCharacterSelection.IsCreated(plain, id))], buttonAdd);
            if (randomContactContent is not null) Fill(randomContactContent, Neighbours(), add: null);
        }
    }

    protected override void Shown() => UpdateContact(isPet);

    static List<int> Neighbours() =>
    [
        .. SkinCustom.instance.npcList.Select((preset, index) => (preset, id: CharacterBase.FirstPreset + index))
            .Where(each => !each.preset.isHideFromSocial).Select(each => each.id),
    ];

    /// <summary>
    /// The same friends as before keep their buttons, so that their figures go on moving and only the marks change.
    /// </summary>
    void Fill(Node content, List<int> ids, Template? add)
    {
        var buttons = content.Children.Where(child => !child.IsDestroyed).Select(child => child.Get<ContactButton>()).ToList();
        var listed = buttons.Take(ids.Count).Select(button => button?.FigureId);
        if (buttons.Count == ids.Count + (add is null ? 0 : 1) && listed.SequenceEqual(ids.Select(id => (int?)id)))
        {
            foreach (var button in buttons) button?.CheckFilterAlready();
            return;
        }
        foreach (var child in content.Children.ToList())
        {
            // Out of the layout at once, not at the end of the tick.
            child.Hide();
            child.Destroy();
        }
        foreach (var id in ids) buttonContact.Create(Stage, content).Need<ContactButton>().SetUpCharacter(id);
        add?.Create(Stage, content);
    }
}
