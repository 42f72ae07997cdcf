namespace Bramblo.Engine.Storage;

/// <summary>The save cannot be opened. The message is one line meant for the player.</summary>
public sealed class SaveException(string message, Exception cause) : Exception(message, cause);
