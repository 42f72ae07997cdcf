namespace Bramblo.Game.Characters;

// Once the whole room is there, a figure takes up its saved state and says that it lives here.
public sealed partial class CharacterObject
{
    public void LoadDataManoquin() => TakeUpState(isManoquin: true);

    IEnumerable<Wait> Restore()
    {
        yield return Wait.Tick;
        while (!Room.isObjectLoadedAll) yield return Wait.Tick;
        TakeUpState(isManoquin: false);
    }

    void TakeUpState(bool isManoquin)
    {
        if (isCanFlip) FlipObject(isOn);
        if (SceneSocialControl.Present is { } social && !social.listMyCharInHere.Contains(characterBase.idCharacter))
            social.listMyCharInHere.Add(characterBase.idCharacter);
        if (!isManoquin) GetInjured(indexSprite);
        characterBase.skinHandle.SizeChangeCallBack.Add(this, ResizeBox);
        // The look may have reached its size before anyone listened.
        ResizeBox();
        animationControl.CallIdle();
        Residence.Settle(Stage.Save.Plain, Residence.Character, characterBase.idCharacter, Stage.Scenes.Active, GuidObject);
    }
}
