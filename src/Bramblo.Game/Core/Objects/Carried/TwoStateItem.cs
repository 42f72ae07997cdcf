namespace Bramblo.Game.Core.Objects.Carried;

/// <summary>
/// Raw, then prepared for good, by a tap or by a cooker: its second picture, its second shape and, where it has one,
/// a wider footprint. It is on once prepared.
/// </summary>
public class TwoStateItem : ObjectBase
{
    /// <summary>The raw shape, then the prepared one.</summary>
    public required Collider[] arrayPoly;

    /// <summary>The feet of the prepared item, where they differ from the raw one's.</summary>
    public float? localPosXLeft, localPosXRight;

    /// <summary>Whether a tap prepares it; some are prepared only by cooking.</summary>
    public bool isPreparedByTap = true;

    public override void Check(Inspection inspection)
    {
        inspection.Require(arrayPoly.Length == 2, "expected a raw and a prepared shape");
        inspection.Require(sprChangeState is not null, "expected the prepared picture");
    }

    public override void OnState(bool initState)
    {
        if (IsOn || !isPreparedByTap) return;
        ChangeSpriteState();
    }

    /// <summary>Cooked or tapped: the prepared shape and feet come at once with the prepared picture.</summary>
    public override void ChangeSpriteState()
    {
        base.ChangeSpriteState();
        ShowState();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsOn) ChangeSpriteState();
        else ShowState();
    }

    void ShowState()
    {
        (arrayPoly[0].Enabled, arrayPoly[1].Enabled) = (!IsOn, IsOn);
        if (!IsOn || dragAndDrop is not { } feet) return;
        if (localPosXLeft is { } left) feet.GetPosLeft = left;
        if (localPosXRight is { } right) feet.GetPosRight = right;
    }
}
