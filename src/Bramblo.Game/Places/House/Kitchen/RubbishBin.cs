namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>The kitchen bin: with its lid up it swallows what is let go into it, and a press throws the last thing back.</summary>
public sealed class RubbishBin : PopOutContainer
{
    public required Rig skeletonAnim;
    public string rubbishBinOut = "rubbishBinOut", openIdle = "openIdle";
    public Sound? audioSwallow, audioPop;

    public override void Check(Inspection inspection) => inspection.NeedsAnimations(skeletonAnim, rubbishBinOut, openIdle);

    protected override bool CanPop() => IsOn && IsContainChildren;

    protected override bool TakesInNow() => IsOn;

    public override void OnChangeStateDrag()
    {
        var held = GetNumberChild;
        base.OnChangeStateDrag();
        if (GetNumberChild == held) return;
        Gulp();
        if (audioPop is not null) PlaySound(audioPop, isLoop: false);
    }

    protected override void Swallow(ObjectBase item)
    {
        Gulp();
        if (audioSwallow is not null) PlaySound(audioSwallow, isLoop: false);
        base.Swallow(item);
    }

    void Gulp()
    {
        skeletonAnim.PlayThen(rubbishBinOut, openIdle, loop: true);
    }
}
