using Bramblo.Game.Characters;

namespace Bramblo.Game.Core.World.Travel;

/// <summary>A loading screen: its bar fills, it waits, and it fades away.</summary>
public sealed class Loading_Control : Component
{
    public required CanvasGroup canvasGroup;
    public required Image fillLoading, BG;
    public required Rig skeletonRenderer;

    /// <summary>The plate behind the figure, and the bar's track.</summary>
    public required Image plate, track;

    public required HalloweenLook halloween;
    public Ease animationCurveLoading = Ease.InOutSine;
    public float loadingTime = 1.5f;
    public float fadeTime = 0.3f;
    /// <summary>Tiles a second.</summary>
    public float backgroundScrollSpeed;

    /// <summary>How far the background has scrolled, in tiles.</summary>
    public float offsetBG;

    /// <summary>It ends only after <see cref="LoadDone"/>.</summary>
    public bool isManualEnd;

    /// <summary>At its end it is hidden, not destroyed.</summary>
    public bool isNotDestroy;

    public bool isTrack;

    /// <summary>Shown afresh when the screen ends, so that its entrance plays in sight.</summary>
    public Node? openPanel;

    bool isStillLoading;

    public void LoadDone() => isStillLoading = false;

    public void SkipLoading()
    {
        Stage.Save.Plain.Set(LoadSceneButton.NoLoadingKey, 0);
        RestartOpenPanel();
        Leave();
    }

    public void EndLoading()
    {
        Run(FadeOut());
        RestartOpenPanel();
    }

    protected override void Shown()
    {
        if (SDKManager.THIS.isHalloweenEvent) DressForHalloween();
        if (!isManualEnd && Stage.Save.Plain.GetInt(LoadSceneButton.NoLoadingKey) > 0)
        {
            SkipLoading();
            return;
        }
        canvasGroup.Alpha = 1;
        Run(Fill());
        Track("[ver]_loading_start");
    }

    protected override void Tick()
    {
        // A whole tile further on looks the same.
        offsetBG = (offsetBG + Clock.Delta * backgroundScrollSpeed) % 1;
        BG.Offset = new Vector2(offsetBG, 0);
    }

    protected override void Hidden() => SDKManager.THIS.isLoadScene.Release(Node);

    IEnumerable<Wait> Fill()
    {
        SDKManager.THIS.isLoadScene.Hold(Node);
        isStillLoading = true;
        fillLoading.Fill = 0;
        yield return Wait.Seconds(0.25f);
        for (var time = Clock.Delta; time + Clock.Slack < loadingTime; time += Clock.Delta)
        {
            fillLoading.Fill = animationCurveLoading.At(time / loadingTime);
            yield return Wait.Tick;
        }
        fillLoading.Fill = 1;
        while (isManualEnd && isStillLoading) yield return Wait.Tick;
        yield return isManualEnd ? Wait.Tick : Wait.Seconds(0.5f);
        EndLoading();
    }

    IEnumerable<Wait> FadeOut()
    {
        for (var alpha = 1f; alpha > 0; alpha -= Clock.Delta / fadeTime)
        {
            canvasGroup.Alpha = alpha;
            yield return Wait.Tick;
        }
        canvasGroup.Alpha = 0;
        yield return Wait.Tick;
        Track("[ver]_loading_end");
        if (isNotDestroy) LetGoOfSelection();
        Leave();
    }

    void DressForHalloween()
    {
        skeletonRenderer.Data = halloween.halloweenAnim;
        BG.Drawing = halloween.halloweenBG;
        fillLoading.Drawing = halloween.halloweenLoading;
        plate.Drawing = halloween.halloweenBGOutside;
        track.Drawing = halloween.track;
    }

    void Track(string log)
    {
        if (isTrack) InstanceLoading.instance.CallEventTracking(log);
    }

    void RestartOpenPanel()
    {
        openPanel?.Hide();
        openPanel?.Show();
    }

    // Whoever was selected while the room came in is not the player's choice.
    static void LetGoOfSelection()
    {
        if (SceneSocialControl.Present?.emoControlView is not { } panel) return;
        panel.currentSelectedCharacter = null;
        panel.CheckCharacterEmoButton();
    }

    void Leave()
    {
        Node.Hide();
        if (!isNotDestroy) Node.Destroy();
    }

    public sealed class HalloweenLook
    {
        public required RigData halloweenAnim;
        public required Drawing halloweenBG, halloweenLoading, halloweenBGOutside, track;
    }
}
