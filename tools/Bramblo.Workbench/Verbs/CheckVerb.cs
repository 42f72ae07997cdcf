using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Verbs;

sealed class CheckVerb : Verb
{
    protected override string Usage => "check";

    protected override string Purpose => "Reads all content and lists every error with its file and line.";

    private protected override bool Run(CommandLine line, PlayOptions options, TextWriter output)
    {
        var library = options.Library;
        library.ReadAll();

        using var stage = new Stage(library, SaveFile.InMemory(), new StageOptions { Seed = options.Seed });
        HashSet<string> made = [];
        var (templates, scenes) = (Inspect<Template>(stage, made), Inspect<Scene>(stage, made));

        var problems = library.Problems.All;
        foreach (var problem in problems) output.WriteLine(problem);
        output.WriteLine($"drawings: {library.Names<Drawing>().Count()}, templates: {templates}, scenes: {scenes}, "
            + $"problems: {problems.Count}");
        return problems.Count == 0;
    }

    static int Inspect<T>(Stage stage, ISet<string> made) where T : Blueprint, IContent<T>
    {
        var library = stage.Library;
        foreach (var name in library.Names<T>())
        {
            try
            {
                library.Get<T>(name).Inspect(stage, made);
            }
            catch (Exception failure)
            {
                var cause = failure.GetBaseException().Message;
                library.Problems.Add(library.PlaceOf<T>(name), $"'{name}' cannot be built: {cause}");
            }
        }
        return library.Names<T>().Count();
    }
}
