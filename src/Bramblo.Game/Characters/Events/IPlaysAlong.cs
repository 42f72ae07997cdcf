namespace Bramblo.Game.Characters.Events;

/// <summary>A pet that joins a figure's animation, and goes back to its own ways when let go.</summary>
public interface IPlaysAlong
{
    void PlayAlong(CharacterObject figure, string animation);

    void LetGo();
}
