namespace Bramblo.Game.Core.Objects;

/// <summary>The room's bank of picture variants. Each place brings its own tables, so none is listed here.</summary>
public sealed class SpriteManager : Manager<SpriteManager>
{
    /// <summary>The badge of a locked object: 0 while the player has no ticket, 1 with one.</summary>
    public required SpriteTable iconReward_Ticket;

    public SpriteTable this[string table] => Stage.Library.Get<SpriteTable>(table);
}
