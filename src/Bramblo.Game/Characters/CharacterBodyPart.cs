namespace Bramblo.Game.Characters;

/// <summary>A hand or the head of a character: a holder that goes where its figure goes, and is saved with it.</summary>
public sealed class CharacterBodyPart : ObjectBase
{
    public CharacterObject? character => Node.Parent?.Above<CharacterObject>();

    /// <summary>The holder container of this part.</summary>
    public ObjectBase contentObject => this;
}
