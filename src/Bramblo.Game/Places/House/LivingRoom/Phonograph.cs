namespace Bramblo.Game.Places.House.LivingRoom;

/// <summary>
/// Plays the record that lies on it, each record its own tune, from a tap until the next tap or until the record is
/// taken off. Without a record a tap does nothing.
/// </summary>
public sealed class Phonograph : OnOffMachine
{
    public required Rig skeletonAnim;
    public string onAnim = "on", offAnim = "off", noDisk = "noDisk";

    /// <summary>The tune of each record, by the record's variant; the rig has a skin for each.</summary>
    public Sound[] audioSoundClip = [];

    public required Particles parMusic;

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, onAnim, offAnim, noDisk);
        inspection.NeedsSkins(skeletonAnim, audioSoundClip.Select((_, index) => DiskSkin(index)));
    }

    ObjectBase? Disk => GetItemInside();

    public override void OnState(bool initState)
    {
        if (Disk is not { } disk || !CanPlay(disk)) return;
        IsOn = true;
        WearDisk(disk);
        skeletonAnim.Play(onAnim, loop: true);
        PlaySound(audioSoundClip[disk.IndexSprite], isLoop: true);
        parMusic.Play();
    }

    public override void OffState(bool initState)
    {
        PlaySwitchSound(false);
        parMusic.Stop();
        IsOn = false;
        skeletonAnim.Play(Disk is null ? noDisk : offAnim);
    }

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        if (Disk is not { } disk) return;
        WearDisk(disk);
        // One record at a time: nothing else goes in while it lies there.
        SetActiveCollision(false);
        if (!IsOn) skeletonAnim.Play(offAnim);
    }

    public override void ActionWhenRemoveChild()
    {
        PlaySwitchSound(false);
        parMusic.Stop();
        SetActiveCollision(true);
        base.ActionWhenRemoveChild();
        IsOn = false;
        skeletonAnim.Wear((Skin?)null);
        skeletonAnim.Play(noDisk);
    }

    protected override void ShowState(bool initState) => skeletonAnim.Play(IsOn ? onAnim : Disk is null ? noDisk : offAnim);

    // The record is put back on it only once the room has been restored, so it waits until then to play on.
    protected override void Restore() { }

    protected override void OnRoomRestored()
    {
        if (IsOn && Disk is { } disk && CanPlay(disk)) OnState(true);
        else OffState(true);
    }

    bool CanPlay(ObjectBase disk) => disk.IndexSprite >= 0 && disk.IndexSprite < audioSoundClip.Length;

    void WearDisk(ObjectBase disk)
    {
        if (CanPlay(disk)) skeletonAnim.Wear(DiskSkin(disk.IndexSprite));
    }

    static string DiskSkin(int index) => $"disk{index}";
}
