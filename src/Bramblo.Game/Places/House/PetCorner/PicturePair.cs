namespace Bramblo.Game.Places.House.PetCorner;

/// <summary>An open picture and a shut one, of which one shows. Swapped by a tap, the one shown gives a little bounce.</summary>
sealed class PicturePair(Node open, Node shut)
{
    static readonly Vector2 Bounce = new(0.08f, 0.08f);
    const float BounceSeconds = 0.3f;

    Tween? bouncing;

    public void Show(bool isOpen, bool bounce)
    {
        open.Show(isOpen);
        shut.Show(!isOpen);
        if (!bounce) return;
        bouncing?.Kill();
        open.Scale = shut.Scale = Vector2.One;
        bouncing = (isOpen ? open : shut).Punch(Bounce, BounceSeconds);
    }
}
