using Bramblo.Engine.Rigs.Reading;

namespace Bramblo.Engine.Rigs;

/// <summary>An entry of a <c>*.rigs.yaml</c>: pieces, skins and animations. See <c>docs/rigs.md</c>.</summary>
public sealed class RigData : IContent<RigData>
{
    readonly Lazy<Reach> reach;

    RigData(string name, RigSource source, Reader reader)
    {
        var skins = new SkinReader(source, reader);
        Name = name;
        Mix = source.Mix;
        Frame = new FrameReader(source, reader).Read(skins);
        Skins = skins.Read(Frame);
        Animations = new AnimationReader(source, new PoseReader(source, Frame, skins, reader), reader).Read();
        (OwnSkin, Variants) = (skins.Own, skins.Variants);
        reach = new(() => new Reach(Frame, Animations.Values));
    }

    public static string Noun => "rig";

    public string Name { get; }

    /// <summary>Seconds for which one animation fades into the next.</summary>
    public float Mix { get; }

    public IReadOnlyDictionary<string, RigAnimation> Animations { get; }
    public IReadOnlyDictionary<string, Skin> Skins { get; }

    /// <summary>Back to front. Each is the name of a bone and of the slot on it.</summary>
    public IReadOnlyList<string> Pieces => Frame.Pieces.Keys;

    internal Frame Frame { get; }
    internal Reach Reach => reach.Value;

    /// <summary>What shows where the worn skin has nothing.</summary>
    internal Skin OwnSkin { get; }

    internal IReadOnlyList<string> Variants { get; }

    public static IEnumerable<Entry<RigData>> Index(Library library)
    {
        var sources = new RigSources(library);
        return sources.Rigs.Select(rig => new Entry<RigData>(rig.Name, rig.Body.Place,
            () => new RigData(rig.Name, sources.Gather(rig.Name), new Reader(library))));
    }

    /// <summary>Skins wait until they are worn: a figure has hundreds.</summary>
    public void Prepare()
    {
        foreach (var attachment in OwnSkin.Entries.Values) attachment.Drawing?.Prepare();
        _ = Reach;
    }

    public override string ToString() => Name;

    internal int IndexOf(string piece) =>
        Frame.Pieces.IndexOf(piece) is >= 0 and var index ? index : throw Missing("piece", piece);

    internal KeyNotFoundException Missing(string noun, string name) => new($"The rig '{Name}' has no {noun} '{name}'.");
}
