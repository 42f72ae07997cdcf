using Bramblo.Game.Core.World.Map;

namespace Bramblo.Game.Ui.Settings;

/// <summary>The settings pop-up: music and sound, the version, and the ways to the other pop-ups.</summary>
public sealed class SettingController : ClosingPopup
{
    const string MusicKey = "Music", SoundKey = "SoundFX";

    public required Image imgMusic, imgSound;

    /// <summary>Off, then on.</summary>
    public required Drawing[] sprOnOfMusic, sprOnOffSound;

    public required Label paramVersion;

    /// <summary>The map's day and night, whose ambience follows the sound switch. None away from the map.</summary>
    public MapDayNight? mapDayNight { get => field.OrNone(); private set; }

    PreferenceStore Preferences => Stage.Save.Plain;

    public void ChangeStateMusic()
    {
        Flip(MusicKey);
        InstanceBgm.instance.ChangeBgMusic();
        ShowSwitches();
    }

    public void ChangeStateSoundFX()
    {
        Flip(SoundKey);
        mapDayNight?.SetVolumeFx();
        ShowSwitches();
    }

    public override void Check(Inspection inspection) =>
        inspection.Require(sprOnOfMusic.Length == 2 && sprOnOffSound.Length == 2, "each switch needs its off and its on drawing");

    // House taps on the map wait while it is up.
    protected override void Shown()
    {
        base.Shown();
        SDKManager.THIS.isLoadScene.Hold(Node);
    }

    protected override void Hidden()
    {
        base.Hidden();
        SDKManager.THIS.isLoadScene.Release(Node);
    }

    protected override void FirstTick()
    {
        mapDayNight = Stage.Scenes.All<MapDayNight>().FirstOrDefault();
        paramVersion.SetParameter("param", GameSetup.Version);
        ShowSwitches();
    }

    void Flip(string key)
    {
        Preferences.Set(key, Preferences.GetInt(key) == 1 ? 0 : 1);
        Preferences.Commit();
    }

    // A key that was never written shows as off, whatever plays.
    void ShowSwitches()
    {
        imgMusic.Drawing = sprOnOfMusic[Preferences.GetInt(MusicKey) == 1 ? 1 : 0];
        imgSound.Drawing = sprOnOffSound[Preferences.GetInt(SoundKey) == 1 ? 1 : 0];
    }
}
