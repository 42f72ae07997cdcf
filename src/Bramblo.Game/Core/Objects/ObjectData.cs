namespace Bramblo.Game.Core.Objects;

/// <summary>The saved record of one object. The names and order of its fields are the format of a room's document.</summary>
public record struct ObjectData
{
    /// <summary>The <see cref="indexHandCharacter"/> of anything that is not a figure or part of one.</summary>
    public const int Ordinary = -1;

    /// <summary>The <see cref="indexHandCharacter"/> of a character or pet. Its parts have 0, 1 and 3.</summary>
    public const int FigureRoot = 2;

    public ID objectID;
    public bool isStaticObject;
    public string guidObject;

    /// <summary>Empty or null for an object that lies free. A restore tells the two apart for static ones.</summary>
    public string? guidParent;

    public float localPosX;
    public float localPosY;
    public bool isOn;
    public bool fixedWithInteractOther;
    public int indexPosFixed;
    public int indexSprite;
    public int indexProgress;
    public int characterID;
    public int indexHandCharacter;
    public string? skinName;
    public string? currentAnim;

    /// <summary>The record of an ordinary object with nothing special about it.</summary>
    public static ObjectData Of(ID kind, string guid, string? parent, Vector2 at) => new()
    {
        objectID = kind,
        guidObject = guid,
        guidParent = parent,
        localPosX = at.X,
        localPosY = at.Y,
        indexPosFixed = -1,
        characterID = -1,
        indexHandCharacter = Ordinary,
        skinName = "",
        currentAnim = "",
    };

    public readonly bool HasParent() => !string.IsNullOrEmpty(guidParent);

    public readonly Vector2 LocalPosition() => new(localPosX, localPosY);

    public void Place(Vector2 at) => (localPosX, localPosY) = (at.X, at.Y);
}
