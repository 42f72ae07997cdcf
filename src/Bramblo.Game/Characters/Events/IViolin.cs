namespace Bramblo.Game.Characters.Events;

/// <summary>A violin whose bow the figure's other hand draws across it.</summary>
public interface IViolin
{
    /// <summary>The bow, which goes into the other hand.</summary>
    ObjectBase? Bow { get; }

    void PairViolinAnim(Node bowHand);

    void ResetViolinString();
}
