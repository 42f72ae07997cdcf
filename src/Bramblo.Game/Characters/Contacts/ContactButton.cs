namespace Bramblo.Game.Characters.Contacts;

/// <summary>
/// A friend on the contact list: its small figure in its own look, and a mark while it is in the room. A tap calls
/// it in, or sends it home when it is here.
/// </summary>
public class ContactButton : Component
{
    /// <summary>Taps that come sooner after the last one, on any contact, are a child's double tap.</summary>
    public const float TapGap = 0.45f;

    const float DipSize = 0.9f, DipSeconds = 0.1f;

    /// <summary>The figure drawn on the card. A pet's card has a pet instead.</summary>
    public CharacterBase? character;

    /// <summary>Shown while the friend is in the room.</summary>
    public required Node filter_Already;

    /// <summary>The card, which shows <see cref="ownCard"/> for one of the player's own characters.</summary>
    public Image? card;

    public Drawing? ownCard;

    protected static SceneSocialControl Social => SceneSocialControl.THIS;

    public virtual int FigureId => character!.idCharacter;

    public override void Check(Inspection inspection) => inspection.Require(character is not null, "a contact button needs the figure it shows");

    public virtual void SetUpCharacter(int id)
    {
        character!.idCharacter = id;
        if (id < CharacterBase.FirstPreset && ownCard is not null) card?.Drawing = ownCard;
        // Loaded here, and not again when the room says it is restored.
        character.isInitDone = true;
        character.LoadCharacter();
        CheckFilterAlready();
    }

    public virtual void CallOutCharacter()
    {
        InstanceBgm.instance.PlayClickSFX();
        var global = SDKManager.THIS;
        // While the welcome drops its neighbours in, or the room is left, a friend called now would come twice or nowhere.
        if (global.isClicking || global.isLoadScene) return;
        global.Clicking(TapGap);
        Node.ScaleTo(DipSize, DipSeconds).Eased(Ease.OutQuad).Then(() => Node.ScaleTo(1, DipSeconds).Eased(Ease.OutBack));
        if (filter_Already.IsShown) HideCharacter();
        else TakeCharacterOut();
        CheckFilterAlready();
    }

    public virtual void HideCharacter() => SendHome(FigureId);

    public virtual void TakeCharacterOut()
    {
        var room = GameManager.THIS;
        if (room.isCreatingCharacter) return;
        room.isCreatingCharacter = true;
        CallIn(FigureId);
    }

    public virtual void CheckFilterAlready() => filter_Already.Show(PresentHere.Contains(FigureId));

    /// <summary>The ids of this kind of figure that are in the room.</summary>
    protected virtual List<int> PresentHere => Social.listMyCharInHere;

    protected virtual void CallIn(int id) => Social.AddCharacterOnScene(id);

    protected virtual void SendHome(int id) => Social.RemoveCharacterOnScene(id);
}
