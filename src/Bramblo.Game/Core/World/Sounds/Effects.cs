namespace Bramblo.Game.Core.World.Sounds;

/// <summary>The player's switch for sound effects. Off mutes a sound; it never stops one.</summary>
public static class Effects
{
    public static float EffectsVolume(this Stage stage, int ifUnset = 1) => stage.Save.Plain.GetInt("SoundFX", ifUnset);

    /// <summary>Replaces what the speaker plays, at the volume the switch has now.</summary>
    public static void PlayEffect(this Speaker speaker, Sound sound, bool isLoop, int volumeIfUnset = 1)
    {
        speaker.Sound = sound;
        speaker.Loop = isLoop;
        speaker.Volume = speaker.Stage.EffectsVolume(volumeIfUnset);
        speaker.Play();
    }
}
