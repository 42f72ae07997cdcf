using Bramblo.Game;

namespace Bramblo.Workbench;

/// <summary>The working copy that this program was built in.</summary>
public static class Repository
{
    public static string Root { get; } = RootAbove(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>The content of <c>data/</c>, read once for all the games of a process.</summary>
    public static Library Library { get; } = GameSetup.OpenLibrary(Path.Combine(Root, "data"));

    static string RootAbove(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "Bramblo.slnx"))
        ? folder.FullName
        : RootAbove(folder.Parent ?? throw new DirectoryNotFoundException("The workbench runs in a working copy."));
}
