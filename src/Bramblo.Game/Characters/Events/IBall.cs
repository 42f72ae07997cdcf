namespace Bramblo.Game.Characters.Events;

/// <summary>A ball a figure kicks or throws as its animation says.</summary>
public interface IBall
{
    void Punch(bool isFlip);
}
