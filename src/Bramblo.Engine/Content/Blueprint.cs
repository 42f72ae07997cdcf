namespace Bramblo.Engine.Content;

/// <summary>A tree of nodes written in content.</summary>
public abstract class Blueprint(string name, Data body, Reader reader, bool isScene = false)
{
    readonly Lazy<Plan> plan = new(() =>
    {
        var plan = new Plan(name, body, reader);
        foreach (var lost in isScene ? plan.RootComponents : [])
            reader.Report(lost.Fields, "a scene's components belong on its children");
        return plan;
    });

    public string Name => name;

    internal Plan Plan => plan.Value;

    public void Prepare()
    {
        foreach (var content in Plan.Uses) content.Prepare();
    }

    /// <summary>
    /// Builds a copy that never wakes and has its components report what they lack. The templates they bring into play
    /// are added to <paramref name="makes"/>.
    /// </summary>
    public Node Inspect(Stage stage, ISet<string> makes) => Plan.Inspect(stage, makes);
}
