namespace Bramblo.Game.Core.Objects;

/// <summary>A part of a figure that things can be dropped on.</summary>
public interface IBodyPart
{
    /// <summary>Whether the part took the item, to wear, hold, eat or drink it.</summary>
    bool CheckInteractWithBodyPart(ObjectBase item);
}
