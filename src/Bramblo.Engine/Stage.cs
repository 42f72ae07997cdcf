namespace Bramblo.Engine;

/// <summary>One running game: its nodes, its time, and everything they can reach.</summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic] static Stage? current;

    readonly Dictionary<object, object?> locals = [];
    long lastId;

    public Stage(Library library, SaveFile save, StageOptions options)
    {
        Library = library;
        Save = save;
        Options = options;
        Log = new Log(options.WriteLog);
        Ticker = new Ticker(Log);
        Clock = new Clock(options.Calendar);
        Dice = new Dice(options.Seed);
        Dispatcher = new Dispatcher(Log);
        Loader = new Loader(this);
        Scenes = new SceneDirector(this);
        View = new View();
        Pointer = new Pointer(View, Clock);
        Physics = new PhysicsWorld();
        Tweens = new TweenRunner(Log);
        Renderer = new Renderer(this);
        Words = new Words(library);
        Scheduler = new Scheduler(Clock, Log);
        MakeCurrent();
    }

    /// <summary>The stage this thread is running. A game's singletons hang on it, so two games share nothing.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage runs on this thread.");

    public StageOptions Options { get; }
    public Library Library { get; }
    public SaveFile Save { get; }
    public Log Log { get; }
    public Clock Clock { get; }
    public Dice Dice { get; }
    public Dispatcher Dispatcher { get; }
    public SceneDirector Scenes { get; }
    public View View { get; }
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; } = new();
    public PhysicsWorld Physics { get; }
    public TweenRunner Tweens { get; }
    public Renderer Renderer { get; }
    public Words Words { get; }
    public Mixer Mixer { get; } = new();

    /// <summary>
    /// Raised just before a commit is written: the last chance to put into it what must land with it.
    /// </summary>
    public Signal Committing { get; } = new();

    internal PointerRouter Interface { get; } = new();

    /// <summary>Whether a press at that point of the view would go to the interface rather than the world.</summary>
    public bool IsInterfaceAt(Vector2 inView) => HitTest.Topmost(Renderer.Overlays, inView) is not null;
    internal Loader Loader { get; }
    internal Scheduler Scheduler { get; }
    internal Ticker Ticker { get; }
    internal Dictionary<object, object?> Locals => locals;

    public void MakeCurrent() => current = this;

    /// <summary>Runs one sixtieth of a second.</summary>
    public void Tick()
    {
        MakeCurrent();
        Clock.Advance();
        Tweens.BeginTick();
        Dispatcher.Drain();
        Loader.Deliver();
        Ticker.Greet();

        Keyboard.Advance();
        Pointer.Advance();
        Interface.Route(Pointer, Renderer.Overlays);
        Physics.Presses.Route(Pointer);

        Ticker.Tick();
        Scheduler.Advance();
        Tweens.Advance(Clock.Delta);
        Physics.Step(Clock.Delta);
        Ticker.LateTick();

        Scenes.EndTick();
        WriteCommits();
    }

    /// <summary>
    /// Closes the game in good order: whatever listens for a commit gets to save, then all of it is written.
    /// </summary>
    public void Dispose()
    {
        MakeCurrent();
        Committing.Raise();
        Save.Dispose();
        Renderer.Dispose();
    }

    internal long NextId() => ++lastId;

    void WriteCommits()
    {
        if (!Save.CommitWanted) return;
        Committing.Raise();
        Save.Flush();
    }
}
