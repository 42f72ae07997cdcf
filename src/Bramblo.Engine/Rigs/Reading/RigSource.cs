namespace Bramblo.Engine.Rigs.Reading;

/// <summary>All that is written about one rig, wherever it stands.</summary>
sealed class RigSource
{
    /// <summary>What goes before a drawing's short name, the rig's own first and then the inherited ones.</summary>
    public List<string> Art { get; } = [];

    public float Mix { get; set; }
    public OrderedDictionary<string, Data> Bones { get; } = [];
    public OrderedDictionary<string, Data> Pieces { get; } = [];
    public OrderedDictionary<string, Data> Skins { get; } = [];
    public OrderedDictionary<string, Data> Wardrobe { get; } = [];
    public OrderedDictionary<string, Data> Poses { get; } = [];
    public OrderedDictionary<string, Data> Animations { get; } = [];

    public Dictionary<string, OrderedDictionary<string, Data>> Sections => new()
    {
        ["bones"] = Bones,
        ["pieces"] = Pieces,
        ["skins"] = Skins,
        ["wardrobe"] = Wardrobe,
        ["poses"] = Poses,
        ["animations"] = Animations,
    };
}
