namespace Bramblo.Game.Characters.Looks;

/// <summary>The look of a neighbour or other preset figure, until the player changes it.</summary>
public sealed class NPCCostumeData
{
    public string[] skinSlots = [];
    public int[] skinColor = [];
    public int currentSize = 1;

    /// <summary>Not listed among the neighbours one can call.</summary>
    public bool isHideFromSocial;
}
