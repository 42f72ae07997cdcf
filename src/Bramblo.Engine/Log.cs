namespace Bramblo.Engine;

public enum LogLevel
{
    Info,
    Error,

    /// <summary>Something threw or is missing. The window goes on; a run without one fails.</summary>
    Fault,
}

public sealed class Log(Action<LogLevel, string> write)
{
    /// <summary>Whether info and error lines are written. Faults always are.</summary>
    public bool IsOn { get; set; } = true;

    public void Info(string line)
    {
        if (IsOn) write(LogLevel.Info, line);
    }

    public void Error(string line)
    {
        if (IsOn) write(LogLevel.Error, line);
    }

    public void Fault(string line) => write(LogLevel.Fault, line);

    /// <summary>Runs game code so that an exception in it costs that step and nothing more.</summary>
    public void Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception exception)
        {
            Fault($"{subject}: {exception}");
        }
    }

    internal void Guard(Action step) => Guard(step, static action => action());
}
