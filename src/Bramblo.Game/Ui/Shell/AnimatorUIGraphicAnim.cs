namespace Bramblo.Game.Ui.Shell;

/// <summary>Plays an animation of the figure on a panel, once, each time the panel enters a state.</summary>
public sealed class AnimatorUIGraphicAnim : Component
{
    public required StatePlayer player;
    public required string state;

    /// <summary>The animation of the figure that goes with the state.</summary>
    public required string anim;

    /// <summary>The figure, found when first needed.</summary>
    public Rig? skeletonGraphic { get; private set; }

    public bool initialized { get; private set; }

    public override void Check(Inspection inspection)
    {
        player.Needs(inspection, state);
        var figure = player.Node.Below<Rig>(hiddenToo: true).FirstOrDefault();
        inspection.Require(figure is not null, "expected a figure below the state player");
        inspection.Require(figure?.Data.Animations.ContainsKey(anim) != false, $"the figure has no animation '{anim}'");
    }

    protected override void Created() => player.Entered.Add(this, Entered);

    void Entered(string name)
    {
        if (name != state) return;
        if (!initialized)
        {
            skeletonGraphic = player.Node.Below<Rig>(hiddenToo: true).FirstOrDefault();
            initialized = true;
        }
        skeletonGraphic?.Play(anim);
    }
}
