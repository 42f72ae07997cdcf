namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>The last step, on the final layer itself: the finger wipes it, and it swells as it fades away.</summary>
public sealed class MassageStep10 : MassagePiece, IPressable
{
    public float fillValue = 1, valueScale, speedScale = 0.5f;
    public required Sprite spr;
    public Sound? audioStep;
    public bool isComplete, isPlaySound;

    /// <summary>Shows where to wipe, once the layer can be wiped.</summary>
    public Node? hint;

    bool isHeld;

    protected override void Shown()
    {
        isComplete = isPlaySound = isHeld = false;
        fillValue = 1;
        valueScale = 0;
        IsResting = true;
        hint?.Hide();
    }

    /// <summary>The layer is on the whole face: now it can be wiped away.</summary>
    public void Begin() => hint?.Show();

    public void Pressed()
    {
        hint?.Hide();
        isHeld = true;
        IsResting = false;
    }

    public void Released() => isHeld = false;

    protected override void Tick()
    {
        if (!isHeld || isComplete || MassageController.Present is not { IsOpen: true } panel)
        {
            IsResting = !isHeld;
            return;
        }
        if (!isPlaySound && audioStep is not null) InstanceBgm.instance.PlaySoundFX(audioStep, loop: false);
        isPlaySound = true;
        fillValue -= Clock.Delta;
        valueScale += Clock.Delta;
        spr.Color = Color.White with { A = Math.Max(fillValue, 0) };
        Node.Scale = new Vector2(1 + valueScale * speedScale);
        if (fillValue > 0) return;
        isComplete = true;
        panel.ShowCompleteMassage();
    }
}
