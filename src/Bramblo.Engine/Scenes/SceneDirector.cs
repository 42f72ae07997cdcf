namespace Bramblo.Engine.Scenes;

/// <summary>Owns the root nodes, and replaces them when a scene is opened. Scenes change only between ticks.</summary>
public sealed class SceneDirector(Stage stage)
{
    internal readonly List<Node> RootList = [];
    readonly List<Node> doomed = [];
    SceneLoad? next;

    /// <summary>The name of the scene that was opened last.</summary>
    public string Active { get; private set; } = "";

    public bool IsChanging => next is not null;

    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>Raised while the old scene is still whole, just before it is taken down.</summary>
    public Signal Leaving { get; } = new();

    /// <summary>Replaces the scene at the end of this tick. Of several requests the last one holds.</summary>
    public void Open(string name) => next = new SceneLoad(stage.Library.Get<Scene>(name), null);

    /// <summary>Gets the scene's art ready off the frame loop, then replaces the scene.</summary>
    public SceneLoad OpenInBackground(string name)
    {
        var scene = stage.Library.Get<Scene>(name);
        return next = new SceneLoad(scene, new Preparation(stage, scene));
    }

    /// <summary>Puts a scene on top of what is there, at once.</summary>
    public void Add(string name) => stage.Library.Get<Scene>(name).Build(stage);

    /// <summary>Every component of that type on the stage.</summary>
    public List<T> All<T>(bool hiddenToo = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (hiddenToo || root.IsShown) root.Gather(found, hiddenToo);
        }
        return found;
    }

    internal void Doom(Node node) => doomed.Add(node);

    internal void EndTick()
    {
        Settle();
        if (next is not { CanActivate: true } load) return;

        next = null;
        Leaving.Raise();
        // What is made while the old scene goes down goes with it.
        while (RootList.FindAll(root => !root.Survives) is { Count: > 0 } old) Node.DestroyNow([.. old]);
        Active = load.Scene.Name;
        load.Scene.Build(stage);
        load.IsDone = true;
        Settle();
    }

    /// <summary>Leaves nothing to be drawn that has not had its first step, or should be gone.</summary>
    void Settle()
    {
        stage.Ticker.Greet();
        while (doomed.Count > 0)
        {
            var nodes = doomed.ToArray();
            doomed.Clear();
            Node.DestroyNow(nodes);
        }
    }
}
