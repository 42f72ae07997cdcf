namespace Bramblo.Engine.Interface;

/// <summary>Plays one named state at a time. Hiding its node stops it.</summary>
public sealed class StatePlayer : Component
{
    Tween? playing;

    public required Dictionary<string, PlayerState> States { get; init; }

    /// <summary>Played each time the node is shown.</summary>
    public string? First { get; init; }

    public string? Current { get; private set; }

    /// <summary>Raised with the name of each state as it begins.</summary>
    public Signal<string> Entered { get; } = new();

    public void Play(string name)
    {
        var state = States[name];
        playing?.Kill();
        Current = name;
        var show = state.Begin();
        show(0);
        playing = new Tween(Node, state.Seconds, () => show).Eased(Ease.Linear).Looped(state.Loops ? -1 : 1);
        if (state.Then is { } next) playing.Then(() => Play(next));
        state.Entered.Raise();
        Entered.Raise(name);
    }

    /// <summary>For a component that names a state in its code.</summary>
    public void Needs(Inspection inspection, string name) =>
        inspection.Require(States.ContainsKey(name), $"there is no state '{name}'{Hints.Near(name, States.Keys)}");

    public override void Check(Inspection inspection)
    {
        foreach (var name in States.Values.Select(state => state.Then).Append(First).OfType<string>())
            Needs(inspection, name);
    }

    // After the boxes, whose places its states start from, and after whoever listens to it.
    protected internal override int RunOrder => 1;

    protected override void Shown()
    {
        if (First is not null) Play(First);
    }

    protected override void Hidden() => playing?.Kill();
}
