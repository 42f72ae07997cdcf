namespace Bramblo.Game.Characters.Pets;

/// <summary>What a pet's emotes set off as they start: its voice, and the pet furniture it plays with.</summary>
public sealed class PetEventHandle : Component
{
    public const string Happy = "happy";

    public required PetObject petObject;

    /// <summary>Where a worn hat and worn glasses sit on the head.</summary>
    public required Node hatPos, glassesPos;

    public required Sound cat_angry_SFXClip, cat_crying_SFXClip, cat_excited_SFXClip, cat_happy_SFXClip, cat_sad_SFXClip,
        cat_sleep_SFXClip, cat_tired_SFXClip;

    public required Sound dog_angry_SFXClip, dog_crying_SFXClip, dog_excited_SFXClip, dog_happy_SFXClip, dog_sad_SFXClip,
        dog_sleep_SFXClip, dog_tired_SFXClip;

    public required Speaker sfxSource;

    public void RunEvent(string eventName)
    {
        var isCat = petObject.petBase.IsCat();
        var voice = eventName switch
        {
            "angry" => isCat ? cat_angry_SFXClip : dog_angry_SFXClip,
            "cry" => isCat ? cat_crying_SFXClip : dog_crying_SFXClip,
            "excited" => isCat ? cat_excited_SFXClip : dog_excited_SFXClip,
            Happy => isCat ? cat_happy_SFXClip : dog_happy_SFXClip,
            "sad" => isCat ? cat_sad_SFXClip : dog_sad_SFXClip,
            "sleep" => isCat ? cat_sleep_SFXClip : dog_sleep_SFXClip,
            "tired" => isCat ? cat_tired_SFXClip : dog_tired_SFXClip,
            _ => null,
        };
        if (voice is not null)
        {
            PlaySound(voice, isLoop: false);
            return;
        }
        var container = petObject.parentCache;
        switch (eventName)
        {
            // The pet's place is one of a tunnel's: the tunnel is what holds the place.
            case "fightingCat":
                container?.parentCache?.PlayAnimObject(true);
                break;
            case "towerCat2" or "towerCat3" when container is not null:
                container.IndexSprite = eventName == "towerCat2" ? 2 : 3;
                container.PlayAnimObject(true);
                break;
            case "towerCat1":
                container?.StopAnimObject();
                break;
        }
    }

    public void PlaySound(Sound clip, bool isLoop)
    {
        sfxSource.Stop();
        sfxSource.PlayEffect(clip, isLoop);
    }
}
