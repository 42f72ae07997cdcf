using SkiaSharp;

namespace Bramblo.Engine.Rendering;

/// <summary>One picture, sharp at any size: a group of an SVG file, addressed as <c>family/id</c>.</summary>
public sealed class Drawing : IContent<Drawing>
{
    public const float PixelsPerUnit = 100;

    readonly Lazy<SKPicture> picture;
    readonly Lazy<Polygon> outline;
    Rect? extent;

    internal Drawing(string name, Func<SKPicture> record)
    {
        Name = name;
        picture = new(record);
        outline = new(() => Silhouette.Of(Picture));
    }

    public static string Noun => "drawing";

    public string Name { get; }

    /// <summary>In art pixels about the drawing's origin, y down.</summary>
    public SKPicture Picture => picture.Value;

    /// <summary>Holds all of it, faint shadows included, with a little to spare.</summary>
    public Rect Extent => extent ??= ToUnits(Picture.CullRect);

    /// <summary>The convex shape around what is solid in it.</summary>
    public Polygon Outline => outline.Value;

    public static IEnumerable<Entry<Drawing>> Index(Library library) =>
        library.Files(".svg").AsParallel().AsOrdered()
            .SelectMany(file => new ArtFile(file, library.Problems).Drawings());

    public void Prepare() => _ = Picture;

    public override string ToString() => Name;

    internal static Drawing Of(SKImage image) => new("a picture", () =>
    {
        var area = SKRect.Create(-image.Width / 2f, -image.Height / 2f, image.Width, image.Height);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(area).DrawImage(image, area, new SKSamplingOptions(SKCubicResampler.Mitchell));
        return recorder.EndRecording();
    });

    static Rect ToUnits(SKRect area) => area.IsEmpty ? Rect.Nothing
        : new(area.Left / PixelsPerUnit, -area.Bottom / PixelsPerUnit,
            area.Right / PixelsPerUnit, -area.Top / PixelsPerUnit);
}
