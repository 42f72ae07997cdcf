using Bramblo.Game.Shop.Seasons;

namespace Bramblo.Game.Core.World.Map;

/// <summary>
/// The map by day or by night: it darkens the town, lights its windows, turns the dial and tells the cars. The
/// choice is kept for every room to read.
/// </summary>
public sealed partial class MapDayNight : Component
{
    public required MapChoosing_RoadList mapRoadList;

    /// <summary>Veils over the town, tinted <see cref="colorNight"/>.</summary>
    public List<Sprite> nightRender = [];

    /// <summary>What shines by night: white, and as clear as the day is bright.</summary>
    public List<Sprite> nightLightRender = [];

    /// <summary>Its alpha is how dark the night gets.</summary>
    public Color colorNight = new(0.12f, 0.14f, 0.36f, 0.6f);

    public required Node dayNightCirlce;
    public required Button buttonChange;

    /// <summary>Shown only by night.</summary>
    public List<Node> nightGroup = [];

    /// <summary>The fountain's glow, which shines with the lights.</summary>
    public required Rig fountain;

    public Signal nightEvent { get; } = new();
    public Signal dayEvent { get; } = new();

    public Speaker audioSource = null!;

    public required ZoomInObject cameraZoomIn;
    public required Camera cameraMain;
    public required Node MainUI;

    /// <summary>The seasons' decorations, kept only while their season is on.</summary>
    public EventMapControl? lunarLayer, christmasLayer;

    float Night => colorNight.A;

    public void QuickChangeDayNight(bool isNight)
    {
        Tell(isNight);
        Stage.Save.Plain.Set(DayNight.Key, isNight ? 1 : 0);
        dayNightCirlce.Angle = isNight ? 180 : 0;
        Apply(colorNight.WithAlpha(isNight ? Night : 0), Color.White.WithAlpha(isNight ? 1 : 0));
        foreach (var node in nightGroup) node.Show(isNight);
        if (isNight) return;
        buttonChange.Interactable = true;
    }

    public void ChangeDayNight(bool isNight)
    {
        buttonChange.Interactable = false;
        Tell(isNight);
        Stage.Save.Plain.Set(DayNight.Key, isNight ? 1 : 0);
        StopRoutines();
        Run(isNight ? FadeToNight() : FadeToDay());
    }

    /// <summary>The dial's button: it turns the day into night and back.</summary>
    public void ToDay() => ChangeDayNight(!mapRoadList.isNight);

    /// <summary>Both of the map's ambiences follow the switch for effects.</summary>
    public void SetVolumeFx() =>
        audioSource.Volume = mapRoadList.ambientSFX.Volume = Stage.EffectsVolume(ifUnset: 0);

    /// <summary>Closes in on a tapped house, with the map's buttons out of the way.</summary>
    public void CameraZoomin(LoadSceneTrigger target)
    {
        MainUI.Hide();
        var zoom = cameraZoomIn.Node;
        zoom.Position = cameraMain.Node.Position;
        cameraZoomIn.cam.HalfHeight = cameraMain.HalfHeight;
        cameraZoomIn.target = target.Node;
        cameraZoomIn.sceneWillLoad = target;
        zoom.Show();
    }

    public override void Check(Inspection inspection) =>
        inspection.Require(Night is > 0 and <= 1, "the night colour needs an alpha above 0");

    protected override void FirstTick()
    {
        audioSource = Node.Need<Speaker>();
        SetVolumeFx();
        CheckEventMap();
        QuickChangeDayNight(Stage.IsNight());
    }

    /// <summary>Keeps the layer of each season that is on, with its night joined to the map's, and drops the others.</summary>
    void CheckEventMap()
    {
        Keep(lunarLayer, RemoteSettingsController.instance.tetHoliday);
        Keep(christmasLayer, SDKManager.THIS.isChrismasEvent);
    }

    void Keep(EventMapControl? layer, bool isOn)
    {
        if (layer is null) return;
        if (!isOn)
        {
            layer.Node.Destroy();
            return;
        }
        nightRender.AddRange(layer.nightRender);
        nightLightRender.AddRange(layer.nightLightRender);
        nightGroup.AddRange(layer.nightGroup);
        layer.AddEventInvoke(this);
    }

    void Tell(bool isNight)
    {
        (isNight ? nightEvent : dayEvent).Raise();
        mapRoadList.isNight = isNight;
        foreach (var car in mapRoadList.carList) car.ChangeDayNight(isNight);
    }

    void Apply(Color veil, Color light)
    {
        foreach (var sprite in nightRender) sprite.Color = veil;
        foreach (var sprite in nightLightRender) sprite.Color = light;
        fountain.Color = light;
    }
}
