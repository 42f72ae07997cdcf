namespace Bramblo.Game.Places.House.EntertainmentCorner;

/// <summary>
/// The television of the media wall. What it shows depends on the dance carpet and the game controller: dancing
/// while the carpet plays, the game while the controller is on, and its own programme otherwise.
/// </summary>
public sealed class EntertainmentTV : OnOffMachine
{
    public required ObjectBase objectConsole;

    /// <summary>The dance carpet can be carried about, so it is looked for in the room.</summary>
    public ObjectBase? objectCarpet => field.OrNone() ?? (field = Stage.Scenes.All<CarpetAudition>().FirstOrDefault());

    /// <summary>The screen, whose rig plays the programmes, and the glow around it.</summary>
    public required Rig objVideoPlay;
    public required Node objLight;

    public string videoNormal = "normal", videoConsole = "console";
    public string[] videoCarpet = ["carpet1", "carpet2", "carpet3"];

    public override void Check(Inspection inspection)
    {
        inspection.Require(videoCarpet.Length > 0, "expected at least one programme for the dance carpet");
        inspection.NeedsAnimations(objVideoPlay, [videoNormal, videoConsole, .. videoCarpet]);
    }

    /// <summary>The programme that the dance carpet or the controller calls for.</summary>
    public string? Showing => objVideoPlay.Current?.Name;

    public void PlayVideoCarpet() => objVideoPlay.Play(Dice.Pick(videoCarpet), loop: true);

    public void PlayVideoConsole() => objVideoPlay.Play(videoConsole, loop: true);

    public void PlayVideoNormal()
    {
        if (IsOn) objVideoPlay.Play(videoNormal, loop: true);
    }

    public void CheckCarpetOff()
    {
        if (objectConsole.IsOn) PlayVideoConsole();
        else PlayVideoNormal();
    }

    public void CheckConsoleOff()
    {
        if (objectCarpet?.IsOn != true) PlayVideoNormal();
    }

    // The carpet and the controller must have their own state back before the programme is chosen.
    protected override void Restore() { }

    protected override void OnRoomRestored()
    {
        base.OnRoomRestored();
        PlaySwitchSound(IsOn);
        ShowState(initState: true);
    }

    protected override void ShowState(bool initState)
    {
        objVideoPlay.Node.Show(IsOn);
        objLight.Show(IsOn);
        if (!IsOn) return;
        if (objectCarpet?.IsOn == true) PlayVideoCarpet();
        else if (objectConsole.IsOn) PlayVideoConsole();
        else PlayVideoNormal();
    }
}
