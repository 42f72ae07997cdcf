using Bramblo.Game.Core.World.Map;

namespace Bramblo.Game.Ui.Map;

/// <summary>
/// How the map presents itself, counted by its visits: a tour of the town the first time, the buttons popping in the
/// second time, and later the daily reward when a new day has come. Whatever it holds back while it plays, the
/// player gets back at its end, and nothing is left held if the map is left half way.
/// </summary>
public sealed partial class FirstTimeTutorial : Component
{
    const float PopInWait = 2, PopSeconds = 0.22f, PopGap = 0.1f, AfterPops = 1, StampDelay = 0.35f;
    const float FirstPitch = 0.5f, PitchStep = 0.2f;
    const float Phase2Seconds = 9, FirstBuildingDelay = 2.5f, BuildingGap = 0.5f;

    public required CameraMove cameraMove;

    /// <summary>The key of the visit counter, which others read too.</summary>
    public string pref = "FirstTimeBuild";

    /// <summary>The map's buttons.</summary>
    public required Node canvas;

    public required TourFlight myCam;

    public Node? blockUI;

    /// <summary>Popped in on the second visit, in this order.</summary>
    public List<Node> buttons = [];

    public OnboardStamp? onboardStamp;

    public required string prefPhase2;
    public List<BuildingFirstTime> phase2Buildings = [];
    public float phase2Pos;

    /// <summary>The town is being shown, and the player waits for it.</summary>
    public bool IsTouring { get; private set; }

    PreferenceStore Preferences => Stage.Save.Plain;

    static InstanceBgm Sounds => InstanceBgm.instance;

    // The houses of phase 2 must have their delays before they start.
    protected override int RunOrder => -50;

    public bool CheckPhase2() => Preferences.GetInt(prefPhase2) == 0;

    protected override void Created() => myCam.Finished.Add(this, HandBack);

    protected override void FirstTick()
    {
        var visits = Preferences.GetInt(pref);
        if (visits == 0)
        {
            HoldBack();
            IsTouring = true;
            Run(Tour());
            return;
        }
        Preferences.Set(pref, visits + 1);
        Preferences.Commit();
        if (visits == 1)
        {
            Run(PopIn());
            return;
        }
        if (CheckPhase2())
        {
            Run(Phase2());
            return;
        }
        OfferDailyReward();
        Node.Hide();
    }

    void HoldBack()
    {
        SDKManager.THIS.isBlockRaycast.Hold(Node);
        canvas.Hide();
        cameraMove.isLock = true;
    }

    /// <summary>Hands the map back to the player.</summary>
    void LetGo()
    {
        IsTouring = false;
        SDKManager.THIS.isBlockRaycast.Release(Node);
        canvas.Show();
        cameraMove.isLock = false;
        Node.Hide();
    }

    IEnumerable<Wait> Tour()
    {
        var camera = cameraMove.mainCamera;
        cameraMove.SetMinPos();
        yield return Wait.Tick;
        foreach (var wait in Glide(camera.Node, cameraMove.maxXMoveCam, seconds: 10, Ease.Linear, delay: 6)) yield return wait;
        foreach (var wait in Glide(camera.Node, cameraMove.minXMoveCam, seconds: 3, Ease.OutQuart)) yield return wait;

        myCam.Node.Position = camera.Node.Position;
        myCam.cam.HalfHeight = camera.HalfHeight;
        myCam.Node.Show();
        camera.Enabled = false;
        Preferences.Set(pref, 1);
        Preferences.Set(prefPhase2, 1);
        Sounds.PlaySoundFX(Sounds.houseWoosh, loop: false);
        Preferences.Commit();
    }

    /// <summary>The tour camera has landed: the main camera takes over where it is.</summary>
    void HandBack()
    {
        var camera = cameraMove.mainCamera;
        camera.Node.Position = myCam.Node.Position;
        camera.Enabled = true;
        myCam.Node.Hide();
        cameraMove.FixedPosCamera();
        LetGo();
    }

    static IEnumerable<Wait> Glide(Node camera, float x, float seconds, Ease ease, float delay = 0)
    {
        var glide = camera.MoveTo(new Vector2(x, 0), seconds).Eased(ease).Delayed(delay);
        while (glide.IsRunning) yield return Wait.Tick;
    }

    IEnumerable<Wait> PopIn()
    {
        onboardStamp?.startDelay = StampDelay;
        foreach (var button in buttons) button.Scale = Vector2.Zero;
        yield return Wait.Seconds(PopInWait);
        for (var i = 0; i < buttons.Count; i++)
        {
            Sounds.PlaySoundFX(Sounds.buttonPop, pitch: FirstPitch + PitchStep * i);
            buttons[i].OrNone()?.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
            yield return Wait.Seconds(PopGap);
        }
        yield return Wait.Seconds(AfterPops);
        Node.Hide();
    }

    IEnumerable<Wait> Phase2()
    {
        HoldBack();
        for (var i = 0; i < phase2Buildings.Count; i++) phase2Buildings[i].timeDelay = FirstBuildingDelay + BuildingGap * i;
        yield return Wait.Tick;
        cameraMove.SetPos(phase2Pos);
        cameraMove.FixedPosCamera();
        yield return Wait.Seconds(Phase2Seconds);
        Preferences.Set(prefPhase2, 1);
        LetGo();
    }
}
