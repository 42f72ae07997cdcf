using Bramblo.Game.Characters;

namespace Bramblo.Game.Places.Town.Hospital;

/// <summary>A scale that reads a figure standing on it: a bigger figure weighs more, with a little wobble between two
/// readings of each size.</summary>
public sealed class ElectronicScale : ObjectBase
{
    const float WeighSeconds = 0.4f, ResetSeconds = 0.2f;

    public required Node trnArrow;

    /// <summary>Two readings for each of the small, middle and big sizes.</summary>
    public required Drawing[] sprWeight;

    /// <summary>The needle's height at rest, then for each size.</summary>
    public required float[] posY;

    public required Sprite sprWeightShow;

    public override void Check(Inspection inspection)
    {
        inspection.Require(sprWeight.Length >= 6, $"the scale has {sprWeight.Length} readings of the 6 it shows");
        inspection.Require(posY.Length >= 4, $"the scale's needle has {posY.Length} marks of the 4 it points to");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        sprWeightShow.Drawing = null;
        trnArrow.LocalPosition = trnArrow.LocalPosition with { Y = posY[0] };
    }

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        if (GetItemInside() is not CharacterObject figure) return;
        var size = Math.Clamp(figure.characterBase.skinHandle.currentSize, 0, 2);
        sprWeightShow.Drawing = sprWeight[size * 2 + (Dice.Between(0, 1) < 0.5f ? 0 : 1)];
        MoveNeedle(posY[size + 1], WeighSeconds);
    }

    public override void ActionWhenRemoveChild()
    {
        base.ActionWhenRemoveChild();
        sprWeightShow.Drawing = null;
        MoveNeedle(posY[0], ResetSeconds);
    }

    void MoveNeedle(float y, float seconds)
    {
        trnArrow.KillTweens();
        trnArrow.MoveLocallyTo(trnArrow.LocalPosition with { Y = y }, seconds);
    }
}
