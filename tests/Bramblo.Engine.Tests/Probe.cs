namespace Bramblo.Engine.Tests;

/// <summary>Writes down what happens to it, as <c>Node.Step</c>.</summary>
public class Probe : Component, IPressable, ITriggerListener
{
    static readonly StageLocal<List<string>> Notes = new(() => []);

    public int Rank { get; init; }

    /// <summary>Hears the name of each step.</summary>
    public Action<string>? On { get; set; }

    protected internal override int RunOrder => Rank;

    /// <summary>The notes of the current stage since they were last taken; all, or those of the given steps.</summary>
    public static string Take(params string[] steps)
    {
        var notes = Notes.Value.Where(note => steps.Length == 0 || steps.Contains(note.Split('.')[1]));
        Notes.Value = [];
        return string.Join(' ', notes);
    }

    public void Note(string step)
    {
        Notes.Value.Add($"{Node.Name}.{step}");
        On?.Invoke(step);
    }

    public void Pressed() => Note("Pressed");
    public void Released() => Note("Released");
    public void Entered(Collider other) => Note("Entered");
    public void Stayed(Collider other) => Note("Stayed");
    public void Left(Collider other) => Note("Left");

    protected override void Created() => Note("Created");
    protected override void Shown() => Note("Shown");
    protected internal override void FirstTick() => Note("FirstTick");
    protected internal override void Tick() => Note("Tick");
    protected internal override void LateTick() => Note("LateTick");
    protected override void Hidden() => Note("Hidden");
    protected override void Destroyed() => Note("Destroyed");
}
