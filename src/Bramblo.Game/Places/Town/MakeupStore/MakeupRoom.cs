using Bramblo.Game.Characters;
using Bramblo.Game.Characters.Looks;

namespace Bramblo.Game.Places.Town.MakeupStore;

/// <summary>
/// The makeup booth. Open, a figure can step in; shut on a figure, it makes it up by chance at the moment the doors
/// meet ("ChangeSkin"), and the figure keeps the look.
/// </summary>
public sealed class MakeupRoom : AnimatedMachine
{
    const string ChangeSkinEvent = "ChangeSkin";

    /// <summary>The figure last made up.</summary>
    public CharacterObject? objectGet { get; private set; }

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        inspection.Require(arrayPoly.Length == 2, "a booth needs a shape when shut and one when open");
        inspection.NeedsEvent(skeletonAnim, ChangeSkinEvent, closeAnim);
    }

    protected override void ShowState(bool initState)
    {
        SetPair(IsOn);
        // Shut, nobody can step in or be taken out.
        SetActiveCollision(IsOn);
        base.ShowState(initState);
    }

    protected override void HandleEvent(string name)
    {
        base.HandleEvent(name);
        if (name != ChangeSkinEvent) return;
        if (GetObjectBaseOnlyTrnChild().OfType<CharacterObject>().FirstOrDefault() is not { characterBase: { } look } figure) return;
        objectGet = figure;
        SkinCustom.instance.RandomMakeUpForCharacter(look);
        figure.CheckCurrentMaterial();
    }
}
