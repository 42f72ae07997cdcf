namespace Bramblo.Game.Characters.Events;

/// <summary>A house thing that shows it is in use while a figure holds it: a book opens, a game pad lights up.</summary>
public interface IAnimOn
{
    void AnimOn(bool isOn);
}
