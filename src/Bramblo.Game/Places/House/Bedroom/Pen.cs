/*
 * Lets a pen stand where the base class allows it or where the container's node name contains the
 * holder word, and draws both poses from one index into two tables of equal length.
 */
namespace Bramblo.Game.Places.House.Bedroom;

/// <summary>Stands upright in the pencil case and in any holder, and lies anywhere else.</summary>
public sealed class Pen : TwoPoseItem
{
    const string HolderWord = "Holder";

    public required SpriteTable sprPenType, sprPenTypeLying;

    public override void Check(Inspection inspection)
    {
        base.Check(inspection);
        inspection.Require(sprPenTypeLying.Length == sprPenType.Length, "expected as many lying pens as upright ones");
    }

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        IsFixedWithInteractOther = true;
    }

    /// <summary>
    /// Case counts: "PenHolder" matches and "penholder" does not. Without a container the name test
    /// is false, which leaves the base rule to decide.
    /// </summary>
    protected override bool StandsIn(ObjectBase? container) =>
        base.StandsIn(container) || container?.Node.Name.Contains(HolderWord, StringComparison.Ordinal) == true;

    protected override void OnStart()
    {
        base.OnStart();
        sprOnOff[0].Drawing = sprPenType[indexSprite];
        sprOnOff[1].Drawing = sprPenTypeLying[indexSprite];
    }
}
