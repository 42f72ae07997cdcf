namespace Bramblo.Game.Characters.Emotes;

// What figures ask of the panel. The panel's behaviour replaces this file.
public sealed partial class EmoGroupControl_View
{
    public GroupTabContent? emoTabs;

    public CharacterAnimationHandle? currentSelectedCharacter { get; set; }

    public void CheckCharacterEmoButton() { }

    public bool CheckEmoFromHand(ObjectBase item) => typeOfEmoList.Exists(entry => entry.objectID.Contains(item.objectID));
}

public sealed class GroupTabContent : Component
{
    public void ShowFirstEmoTab() { }

    public void HideEmoTab() { }

    public void NotShowTabAnymore() { }
}
