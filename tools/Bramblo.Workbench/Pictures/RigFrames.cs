using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Pictures;

/// <summary>
/// A rig in a look: <c>rig:NAME</c> shows frames of each of its animations, a row each (<c>rig:NAME/wave,sit_*</c>
/// only those, a star ending a prefix), and <c>skins:NAME/Folder</c> each skin of that folder put on over the look.
/// </summary>
static class RigFrames
{
    const int FramesPerRow = 6;

    // Small enough for a row of frames of a figure lying down.
    const float FrameScale = 0.6f;

    public static IEnumerable<Exhibit> Of(string what, Play game, string? look)
    {
        var (kind, name) = what.Split(':', 2) is [var first, var second] ? (first, second) : ("", what);
        return kind switch
        {
            "rig" => name.Split('/', 2) is [var rig, var only]
                ? Animations(Dressed(game, rig, look), only.Split(','))
                : Animations(Dressed(game, name, look), ["*"]),
            "skins" => Skins(game, name, look),
            _ => [],
        };
    }

    /// <summary>Skin names joined by a plus, worn in that order.</summary>
    static Skin? Look(RigData data, string? look) => string.IsNullOrEmpty(look) ? null
        : Skin.Combine(look.Split('+').Select(name => data.Skins.GetValueOrDefault(name)
            ?? throw new WorkbenchException($"the rig '{data.Name}' has no skin '{name}'"
                + Hints.Near(name, data.Skins.Keys))));

    static Rig Dressed(Play game, string name, string? look)
    {
        var library = game.Stage.Library;
        var data = library.Find<RigData>(name)
            ?? throw new WorkbenchException($"there is no rig '{name}'" + Hints.Near(name, library.Names<RigData>()));
        var rig = new Node(game.Stage, name).Add(new Rig { Data = data });
        rig.Wear(Look(data, look));
        return rig;
    }

    static bool Matches(string name, string[] patterns) => patterns.Any(pattern => pattern.EndsWith('*')
        ? name.StartsWith(pattern[..^1], StringComparison.Ordinal) : name == pattern);

    static IEnumerable<Exhibit> Animations(Rig rig, string[] only)
    {
        var names = rig.Data.Animations.Keys;
        foreach (var name in only.Where(name => !name.EndsWith('*') && !names.Contains(name)))
            throw new WorkbenchException($"the rig '{rig.Data.Name}' has no animation '{name}'" + Hints.Near(name, names));
        rig.Node.Scale = new Vector2(FrameScale);
        var size = Matrix3x2.CreateScale(FrameScale);
        foreach (var (name, animation) in rig.Data.Animations.Where(entry => Matches(entry.Key, only)))
        {
            var frames = animation.Length > 0 ? FramesPerRow : 1;
            var times = Enumerable.Range(0, frames).Select(frame => animation.Length * frame / frames).ToList();
            var row = Rect.Nothing;
            foreach (var time in times)
            {
                rig.Freeze(name, time);
                row = row.Join(rig.PosedBounds.Through(size));
            }
            foreach (var time in times)
            {
                rig.Freeze(name, time);
                var label = frames > 1 ? $"{name} {time:0.00}" : name;
                yield return Exhibit.Of(label, rig.Node, row) with { StartsRow = time == 0 };
            }
        }
        rig.Node.Destroy();
    }

    static IEnumerable<Exhibit> Skins(Play game, string what, string? look)
    {
        var (name, folder) = what.Split('/', 2) is [var first, var second] ? (first, second + "/") : (what, "");
        var rig = Dressed(game, name, look);
        var under = Look(rig.Data, look);
        foreach (var (skin, worn) in rig.Data.Skins.Where(skin => skin.Key.StartsWith(folder, StringComparison.Ordinal)))
        {
            rig.Wear(Skin.Combine(under is null ? [worn] : [under, worn]));
            yield return Exhibit.Of(skin, rig.Node, rig.PosedBounds);
        }
        rig.Node.Destroy();
    }
}
