namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>A part of the massage that hears what its tool or slice touches, through the contacts below it.</summary>
public abstract class MassagePiece : Component
{
    protected static MassageController Panel => MassageController.THIS;

    public virtual void Touched(Collider other) { }

    /// <summary>Every tick after the first that they still overlap.</summary>
    public virtual void Touching(Collider other) { }
}

/// <summary>
/// Passes what its collider touches to the piece above it, while the panel is open: nothing that a child still holds
/// can finish a step while the panel rises away.
/// </summary>
public sealed class MassageContact : Component, ITriggerListener
{
    MassagePiece? piece;

    protected override void Created() => piece = Node.Above<MassagePiece>();

    void ITriggerListener.Entered(Collider other)
    {
        if (IsHeard) piece!.Touched(other);
    }

    void ITriggerListener.Stayed(Collider other)
    {
        if (IsHeard) piece!.Touching(other);
    }

    bool IsHeard => piece is { IsRunning: true } && MassageController.Present is { IsOpen: true };
}
