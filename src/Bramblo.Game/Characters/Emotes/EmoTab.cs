namespace Bramblo.Game.Characters.Emotes;

/// <summary>One page of the emote circle: its group's picture, the emotes that fit on it, and the held thing they are for.</summary>
public sealed class EmoTab(Drawing? iconSet, List<Emo> listEmo, ObjectBase? item)
{
    public Drawing? iconSet = iconSet;
    public List<Emo> listEmo = listEmo;

    public ObjectBase? item { get => field.OrNone(); set; } = item;
}
