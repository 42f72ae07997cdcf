namespace Bramblo.Game.Core.World.Sounds;

/// <summary>The music, the click of buttons, and the effects that belong to no object.</summary>
public sealed class InstanceBgm : Survivor<InstanceBgm>
{
    /// <summary>Whether this speaker's node is shown decides whether the scene has music.</summary>
    public required Speaker BGM;

    public required Speaker SFX, fxPickItem;
    public required Sound clickClip, popupShowClip, popupCloseClip, popupRewardClip;
    public required Sound playerSpawn, playerFalldown, houseWoosh, buttonPop;
    public required Sound[] audioPickItems;

    /// <summary>Names and not links, so that no scene waits for a tune to be made.</summary>
    public required string bgSoundNormal, bgSoundChristMas;

    public void PlayClickSFX() => SFX.PlayEffect(clickClip, isLoop: false, volumeIfUnset: 0);

    /// <summary>Plays once, over whatever is playing. An effect never repeats, whatever <paramref name="loop"/> says.</summary>
    public void PlaySoundFX(Sound clip, bool loop) => PlaySoundFX(clip, pitch: 1);

    public void PlaySoundFX(Sound clip, float pitch)
    {
        fxPickItem.Pitch = pitch;
        fxPickItem.Volume = Stage.EffectsVolume();
        fxPickItem.PlayOnce(clip);
    }

    public void PlayPickSound() => PlaySoundFX(Dice.Pick(audioPickItems), loop: false);

    public void StopSound() => fxPickItem.Stop();

    /// <summary>Starts the season's tune from its beginning.</summary>
    public void ChangeBgMusic()
    {
        BGM.Sound = Stage.Library.Get<Sound>(SDKManager.THIS.isChrismasEvent ? bgSoundChristMas : bgSoundNormal);
        BGM.Loop = true;
        BGM.Volume = Preferences.GetInt("Music", 1);
        BGM.Play();
    }

    public override void Check(Inspection inspection)
    {
        inspection.Needs<Sound>(bgSoundNormal);
        inspection.Needs<Sound>(bgSoundChristMas);
        inspection.Require(audioPickItems.Length > 0, "expected at least one pick-up sound");
    }

    protected override void FirstTick() => ChangeBgMusic();
}
