namespace Bramblo.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests once all is loaded, until the scene is let in.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(Scene scene, Preparation? preparation)
    {
        Scene = scene;
        Preparation = preparation;
    }

    /// <summary>Clear this to keep the old scene on the stage although the new one is ready.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Ready * (Preparation?.Progress ?? 1);

    internal Scene Scene { get; }
    internal Preparation? Preparation { get; }
    internal bool CanActivate => MayActivate && (Preparation?.IsDone ?? true);
}
