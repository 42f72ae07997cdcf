namespace Bramblo.Game.Characters.Events;

/// <summary>A slide that carries the figure sitting at its top down to its end.</summary>
public interface ISlide
{
    void PlaySlide(CharacterObject figure);
}
