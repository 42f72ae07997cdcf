using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Pictures;

/// <summary>How a rig is put before the camera.</summary>
/// <param name="Look">Skins that it wears, joined by a plus.</param>
/// <param name="Poses">Animations to show, or hold each skin in; none shows every animation and skins at rest.</param>
/// <param name="Sizes">Scales to show each picture at, side by side.</param>
sealed record RigShow(string? Look = null, IReadOnlyList<string>? Poses = null, IReadOnlyList<float>? Sizes = null)
{
    public IReadOnlyList<string> Poses { get; } = Poses ?? [];
    public IReadOnlyList<float> Sizes { get; } = Sizes is { Count: > 0 } ? Sizes : [1];
}

/// <summary>
/// A rig in a look: <c>rig:NAME</c> shows frames of each of its animations, a row each, and <c>skins:NAME/Folder</c>
/// each skin of that folder put on over the look (or the one skin so named).
/// </summary>
static class RigFrames
{
    const int FramesPerRow = 6;

    // Small enough for a row of frames of a figure lying down; a few chosen animations are shown whole.
    const float FrameScale = 0.6f;

    public static IEnumerable<Exhibit> Of(string what, Play game, RigShow show)
    {
        var (kind, name) = what.Split(':', 2) is [var first, var second] ? (first, second) : ("", what);
        return kind switch
        {
            "rig" => Animations(Dressed(game, name, show), show),
            "skins" => Skins(game, name, show),
            _ => [],
        };
    }

    /// <summary>Skin names joined by a plus, worn in that order.</summary>
    static Skin? Look(RigData data, string? look) => string.IsNullOrEmpty(look) ? null
        : Skin.Combine(look.Split('+').Select(name => data.Skins.GetValueOrDefault(name)
            ?? throw new WorkbenchException($"the rig '{data.Name}' has no skin '{name}'"
                + Hints.Near(name, data.Skins.Keys))));

    static Rig Dressed(Play game, string name, RigShow show)
    {
        var library = game.Stage.Library;
        var data = library.Find<RigData>(name)
            ?? throw new WorkbenchException($"there is no rig '{name}'" + Hints.Near(name, library.Names<RigData>()));
        foreach (var pose in show.Poses.Where(pose => !data.Animations.ContainsKey(pose)))
            throw new WorkbenchException($"the rig '{name}' has no animation '{pose}'"
                + Hints.Near(pose, data.Animations.Keys));
        var rig = new Node(game.Stage, name).Add(new Rig { Data = data });
        rig.Wear(Look(data, show.Look));
        return rig;
    }

    static IEnumerable<Exhibit> Animations(Rig rig, RigShow show)
    {
        var chosen = show.Poses.Count > 0;
        foreach (var name in chosen ? show.Poses : rig.Data.Animations.Keys)
        {
            var animation = rig.Data.Animations[name];
            var frames = animation.Length > 0 ? FramesPerRow : 1;
            var times = Enumerable.Range(0, frames).Select(frame => animation.Length * frame / frames).ToList();
            foreach (var size in show.Sizes)
            {
                var scale = size * (chosen ? 1 : FrameScale);
                rig.Node.Scale = new Vector2(scale);
                var row = Rect.Nothing;
                foreach (var time in times)
                {
                    rig.Freeze(name, time);
                    row = row.Join(rig.PosedBounds.Through(Matrix3x2.CreateScale(scale)));
                }
                foreach (var time in times)
                {
                    rig.Freeze(name, time);
                    var label = (frames > 1 ? $"{name} {time:0.00}" : name) + Sized(show, size);
                    yield return Exhibit.Of(label, rig.Node, row) with { StartsRow = time == 0 };
                }
            }
        }
        rig.Node.Destroy();
    }

    static IEnumerable<Exhibit> Skins(Play game, string what, RigShow show)
    {
        var (name, folder) = what.Split('/', 2) is [var first, var second] ? (first, second) : (what, "");
        var rig = Dressed(game, name, show);
        var under = Look(rig.Data, show.Look);
        IReadOnlyList<string?> poses = show.Poses.Count > 0 ? [.. show.Poses] : [null];
        var isRowEach = poses.Count * show.Sizes.Count > 1;
        var skins = rig.Data.Skins.Where(skin => folder == "" || skin.Key == folder
            || skin.Key.StartsWith(folder + "/", StringComparison.Ordinal));
        foreach (var (skin, worn) in skins)
        {
            rig.Wear(Skin.Combine(under is null ? [worn] : [under, worn]));
            var isFirst = true;
            foreach (var pose in poses)
            {
                if (pose is not null) rig.Freeze(pose, 0);
                foreach (var size in show.Sizes)
                {
                    rig.Node.Scale = new Vector2(size);
                    var within = rig.PosedBounds.Through(Matrix3x2.CreateScale(size));
                    var label = $"{skin}{(pose is null ? "" : $" {pose}")}{Sized(show, size)}";
                    yield return Exhibit.Of(label, rig.Node, within) with { StartsRow = isRowEach && isFirst };
                    isFirst = false;
                }
            }
        }
        rig.Node.Destroy();
    }

    static string Sized(RigShow show, float size) => show.Sizes.Count > 1 ? $" x{size:0.##}" : "";
}
