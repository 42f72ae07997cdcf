namespace Bramblo.Game.Characters.Contacts;

/// <summary>Makes a new character in the look editor. Where the game has no look editor yet, it is not shown.</summary>
public sealed class ContactAddButton : LoadSceneButton
{
    public string sceneName = "Customize";

    public ContactAddButton() => interstitialType = InterstitialType.CreateCharacter;

    public bool IsAvailable => Stage.Library.Find<Scene>(sceneName) is not null;

    public void AddCharacter()
    {
        var global = SDKManager.THIS;
        if (global.isClicking || global.isLoadScene) return;
        global.Clicking(ContactButton.TapGap);
        PlayAudioClick();
        SaveLastSceneBeforeCustom();
        LoadFromAds(sceneName);
    }

    protected override void Created() => Node.Show(IsAvailable);
}
