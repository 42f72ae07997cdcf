namespace Bramblo.Game.Core.World.Travel;

/// <summary>The start screen. It brings the player into the main house and stays up until that is restored.</summary>
public sealed class LoadingScene : Survivor<LoadingScene>
{
    public required Image sliderProgress;
    public required CanvasGroup cgThis;

    /// <summary>Leaves as soon as the room is there, without waiting for its things to be put back.</summary>
    public bool isLoadedScene;

    public void LoadNewScene(string sceneName)
    {
        sliderProgress.Fill = 0;
        Cover(true);
        StopRoutines();
        Run(LoadSteps(sceneName));
    }

    protected override void TakeOffice()
    {
        base.TakeOffice();
        After(0.1f, () => LoadNewScene(RoomNames.MainHouse));
    }

    IEnumerable<Wait> LoadSteps(string sceneName)
    {
        yield return Wait.Tick;
        var load = Stage.Scenes.OpenInBackground(sceneName);
        load.MayActivate = false;
        while (!load.IsDone)
        {
            sliderProgress.Fill = load.Progress;
            load.MayActivate = load.Progress >= SceneLoad.Ready;
            yield return Wait.Tick;
        }
        sliderProgress.Fill = 1;

        // The start scene holds nothing but a second copy of this loader, so the way leads on.
        if (sceneName == GameSetup.StartScene)
        {
            LoadNewScene(RoomNames.MainHouse);
            yield break;
        }
        if (GameManager.Present is not null)
        {
            Log.Info("Loading Game Scene");
            while (!isLoadedScene && GameManager.Present is { isLoadedAllObject: false }) yield return Wait.Tick;
        }
        Cover(false);
    }

    void Cover(bool isCovered)
    {
        cgThis.Alpha = isCovered ? 1 : 0;
        cgThis.BlocksPointer = isCovered;
        // Unseen, its pictures need not move either.
        foreach (var child in Node.Children) child.Show(isCovered);
    }
}
