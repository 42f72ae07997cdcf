namespace Bramblo.Game.Places.Leisure.Spa;

/// <summary>
/// The coffee corner's machine. A tap pours one cup's worth from its spout, into the cup that stands on its tray or
/// is held under it; then it stops by itself. A tap while it pours does nothing more.
/// </summary>
public sealed class SpaCoffeeMachine : ObjectBase
{
    /// <summary>The poured stream, whose trigger fills what it reaches.</summary>
    public required Node objWaterCollision;

    /// <summary>Shown while it pours.</summary>
    public Node? objLight;

    public Particles? parDrip;
    public Sound? audioTap, audioPour;
    public float pourSeconds = 2.5f;

    Routine? pouring;

    public bool IsPouring => pouring?.IsRunning == true;

    public override void Check(Inspection inspection)
    {
        inspection.Require(pourSeconds > 0, "a pour must last a while");
        inspection.Require(listTranformFixedPosition.Length == 1, "expected the place on its tray where a cup stands");
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        if (!WasTapped(TapSeconds) || IsPouring || Room.isCustomHouse) return;
        if (audioTap is { } tap) PlaySound(tap, isLoop: false);
        objWaterCollision.Show();
        objLight?.Show();
        parDrip?.Play();
        if (audioPour is { } pour) PlaySound(pour, isLoop: true);
        pouring = After(pourSeconds, StopPour);
    }

    // Hidden midway, it would come back with its stream hanging and no call left to end it.
    protected override void Hidden()
    {
        base.Hidden();
        StopPour();
    }

    void StopPour()
    {
        pouring = null;
        objWaterCollision.Hide();
        objLight?.Hide();
        parDrip?.Stop();
        StopSound();
    }
}
