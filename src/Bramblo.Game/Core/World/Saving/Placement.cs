namespace Bramblo.Game.Core.World.Saving;

/// <summary>One line of a room's first-run contents.</summary>
public sealed class Placement
{
    public required ID kind;

    /// <summary>In the room for a thing on the floor, else within what it lies in.</summary>
    public Vector2 at;

    /// <summary>The container's fixed slot, in place of <see cref="at"/>.</summary>
    public int slot = -1;

    public int variant;
    public int progress;
    public bool isOn;
    public string skin = "";

    /// <summary>What a figure is doing, so that a sleeper is found asleep rather than lying down.</summary>
    public string anim = "";

    /// <summary>The figure id of a character or pet.</summary>
    public int character = -1;

    /// <summary>Only for a thing that the game finds by its GUID.</summary>
    public string? guid;

    public Placement[] holds = [];

    public ObjectData ToRecord(string ownGuid, string parent) => ObjectData.Of(kind, ownGuid, parent, at) with
    {
        indexPosFixed = slot,
        fixedWithInteractOther = slot >= 0,
        indexSprite = variant,
        indexProgress = progress,
        isOn = isOn,
        skinName = skin,
        currentAnim = anim,
        characterID = character,
        indexHandCharacter = kind is ID.Player_Obj or ID.Pet_Obj ? ObjectData.FigureRoot : ObjectData.Ordinary,
    };
}
