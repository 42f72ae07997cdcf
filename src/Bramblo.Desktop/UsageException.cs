namespace Bramblo.Desktop;

/// <summary>The command line is wrong. The message is the one line that says how.</summary>
sealed class UsageException(string message) : Exception(message);
