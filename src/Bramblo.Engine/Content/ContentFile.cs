using System.Text;

namespace Bramblo.Engine.Content;

/// <summary>A file under <c>data/</c>, by its path with forward slashes.</summary>
public sealed record ContentFile(string Path, Func<byte[]> ReadBytes)
{
    /// <summary>The file's name up to its first dot.</summary>
    public string Name => System.IO.Path.GetFileName(Path).Split('.')[0];

    public static ContentFile OfText(string path, string text) => new(path, () => Encoding.UTF8.GetBytes(text));

    public string ReadText() => Encoding.UTF8.GetString(ReadBytes()).TrimStart('\uFEFF');
}
