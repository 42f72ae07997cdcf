namespace Bramblo.Game.Ui.Map;

/// <summary>
/// A house on the map that builds itself up, plank by plank, for as long as its key is 0. The house itself is hidden
/// until the build-up raises it; then the build-up goes.
/// </summary>
public sealed class BuildingFirstTime : Component
{
    const float GoneAfterUp = 3;

    public List<Node> objectsFirstTimeWillOff = [];
    public required Rig skeletonAnimation;
    public required string pref;

    /// <summary>Seconds before the build-up starts. The map's second presentation staggers a row of them.</summary>
    public float timeDelay;

    public Speaker? source;
    public Sound? popClip, completeClip, woodClip;

    public void StartBuilding()
    {
        foreach (var node in objectsFirstTimeWillOff) node.Hide();
        After(timeDelay, RunAnim);
    }

    public void RunAnim() => skeletonAnimation.Play("start");

    public void ShowHouse()
    {
        foreach (var node in objectsFirstTimeWillOff) node.Show();
        After(GoneAfterUp, Node.Destroy);
    }

    public void HandleEvent(string name)
    {
        Log.Info(name);
        switch (name)
        {
            case "House_Up":
                ShowHouse();
                break;
            case "building_pop":
                Sound(popClip);
                break;
            case "building_wood":
                Sound(woodClip);
                break;
            case "building_complete" when completeClip is not null:
                InstanceBgm.instance.PlaySoundFX(completeClip, loop: false);
                break;
        }
    }

    void Sound(Sound? clip)
    {
        if (source is null) return;
        source.Volume = Stage.EffectsVolume();
        source.PlayOnce(clip);
    }

    public override void Check(Inspection inspection)
    {
        foreach (var name in (string[])["House_Up", "building_pop", "building_wood", "building_complete"])
            inspection.NeedsEvent(skeletonAnimation, name, "start");
    }

    protected override void FirstTick()
    {
        if (Stage.Save.Plain.GetInt(pref) != 0)
        {
            Node.Destroy();
            return;
        }
        skeletonAnimation.Event.Add(this, HandleEvent);
        StartBuilding();
    }
}
