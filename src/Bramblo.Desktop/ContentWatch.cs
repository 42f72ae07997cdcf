using Bramblo.Desktop.Windowing;

namespace Bramblo.Desktop;

/// <summary>Content is read as it is needed. Once any of it proves broken, all is read and told in one go.</summary>
sealed class ContentWatch : IDisposable
{
    readonly Lazy<Task> report;

    public ContentWatch(Library library)
    {
        report = new(() => Task.Run(() =>
        {
            library.ReadAll();
            MessageBox.Tell(["Some of the game's files are broken:", .. library.Problems.All.Select(p => $"{p}")]);
        }));
        library.Problems.Found += problem => _ = report.Value;
    }

    /// <summary>Lets a report that is under way finish.</summary>
    public void Dispose()
    {
        if (report.IsValueCreated) report.Value.Wait();
    }
}
