namespace Bramblo.Game.Characters.Events;

/// <summary>A board a figure jumps off into the water with one of its jumps.</summary>
public interface IDivingBoard
{
    void PlayJump(CharacterObject figure, string jumpAnimation);
}
