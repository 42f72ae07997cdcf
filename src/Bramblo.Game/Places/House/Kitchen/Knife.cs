namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>A knife, which a figure holds upright while it uses it.</summary>
public sealed class Knife : TwoPoseItem
{
    public override void PlayAnimObject(bool isLoop) => Stand(isLoop);
}
