namespace Bramblo.Engine.Interface;

/// <summary>How an image's drawing takes up its box.</summary>
public enum ImageMode
{
    Stretched,

    /// <summary>As large as fits, in its own shape.</summary>
    Fitted,

    /// <summary>In its own shape, with what sticks out cut off.</summary>
    Covering,

    /// <summary>The corners keep their size and the rest stretches.</summary>
    Sliced,

    Tiled,
}
