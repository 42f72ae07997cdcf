namespace Bramblo.Game.DevTests;

/// <summary>Has no behaviour.</summary>
public sealed class TinyScreenCapture : Component;
