/*
 * Turns the top-level groups of one SVG document into drawings by name. Drawings parses the text
 * and indexes every id, then returns entries that hold their element and do no drawing yet. When a
 * picture is wanted, Record builds a small page from the group and what Needs finds through the
 * index, and plays it into a recorder. Faults in the art are added to problems with their line,
 * and the rest of the work goes on.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Bramblo.Engine.Rendering;

/// <summary>
/// A family of drawings. Each is cut out with just what it refers to, and recorded when first needed.
/// </summary>
sealed partial class ArtFile(ContentFile file, Problems problems)
{
    // Further than any room reaches from its origin, in pixels.
    const int Reach = 32768;

    readonly Dictionary<string, XElement> byId = [];

    /// <summary>
    /// Both forms capture the bare id: "#sky" and "url(#sky)" each give "sky".
    /// </summary>
    [GeneratedRegex(@"^#(?<id>.+)$|url\(#(?<id>[^)]+)\)")]
    private static partial Regex Reference { get; }

    public List<Entry<Drawing>> Drawings()
    {
        if (Parse() is not { } root) return [];
        foreach (var element in root.Descendants())
        {
            // The first element with an id keeps it, and references resolve to that one.
            if (element.Attribute("id")?.Value is { } id && !byId.TryAdd(id, element))
                problems.Add(PlaceOf(element), $"the id '{id}' is already on line {PlaceOf(byId[id]).Line}");
        }

        return [.. from element in root.Elements()
                   where element.Name.LocalName == "g" && element.Attribute("id") is not null
                   let name = $"{file.Name}/{element.Attribute("id")!.Value}"
                   select new Entry<Drawing>(name, PlaceOf(element), () => new Drawing(name, () => Record(element)))];
    }

    XElement? Parse()
    {
        try
        {
            // Without line info, PlaceOf would have no line numbers to report.
            return XElement.Parse(file.ReadText(), LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            problems.Add(new Place(file.Path, exception.LineNumber), $"not valid SVG: {exception.Message}");
            return null;
        }
    }

    SKPicture Record(XElement group)
    {
        var root = group.Parent!;
        var defs = new XElement(root.Name.Namespace + "defs", Needs(group));
        // LINQ to XML copies nodes that already have a parent, so the group and the root's
        // attributes are cloned and the parsed tree stays whole for other drawings.
        var page = new XElement(root.Name, root.Attributes(), defs, group);
        // The view starts at -Reach so that art left of or above the origin is not cut off. It is
        // as large as the page, so the scale stays 1 and the art's origin lands at (32768, 32768).
        page.SetAttributeValue("viewBox", FormattableString.Invariant($"{-Reach} {-Reach} {2 * Reach} {2 * Reach}"));
        page.SetAttributeValue("width", 2 * Reach);
        page.SetAttributeValue("height", 2 * Reach);

        // With an index the recorder trims the picture to what was drawn, and a tile replays only its own part.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true);
        // Undoes that offset, so the picture's coordinates are the art's own again.
        canvas.Translate(-Reach, -Reach);
        try
        {
            using var svg = new SKSvg();
            svg.FromSvg(page.ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
        }
        catch (Exception exception)
        {
            problems.Add(PlaceOf(group), $"this cannot be drawn: {exception.Message}");
        }

        var picture = recorder.EndRecording();
        if (picture.CullRect.IsEmpty) problems.Add(PlaceOf(group), "this drawing shows nothing");
        return picture;
    }

    /// <summary>What the group refers to outside itself, at first hand or not.</summary>
    List<XElement> Needs(XElement group)
    {
        List<XElement> parts = [group];
        // The list grows while it is walked, so what a found part refers to is followed too.
        for (var i = 0; i < parts.Count; i++)
        {
            foreach (var attribute in parts[i].DescendantsAndSelf().Attributes())
            {
                var isLink = attribute.Name.LocalName == "href"
                    || attribute.Value.StartsWith("url(", StringComparison.Ordinal);
                if (!isLink) continue;
                var id = Reference.Match(attribute.Value).Groups["id"].Value;
                if (!byId.TryGetValue(id, out var part))
                    problems.Add(PlaceOf(attribute), $"nothing in this file has the id '{id}'");
                else if (!part.AncestorsAndSelf().Any(parts.Contains)) parts.Add(part);
            }
        }
        // Leaves out the group itself, and any part whose ancestor was taken later: a gradient
        // found before the group around it would otherwise be copied twice.
        return [.. parts.Skip(1).Where(part => !part.Ancestors().Any(parts.Contains))];
    }

    Place PlaceOf(IXmlLineInfo written) => new(file.Path, written.LineNumber);
}
