namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>
/// A frying pan: it hangs from the rack by its handle and lies flat anywhere else, and sizzles on a lit hob. While it
/// hangs, what was in it stays in it, out of sight, and nothing more goes in.
/// </summary>
public sealed class Pan : Cookware
{
    public required Rig skeletonAnim;
    public string ngang = "ngang", ngang_to_treo = "ngang_to_treo", treo = "treo", treo_to_ngang = "treo_to_ngang";

    /// <summary>The hanging shape, then the flat one.</summary>
    public required Collider[] arrayPoly;

    /// <summary>The pan's rim, drawn over what lies in it, which a hanging pan does not show.</summary>
    public Node? objFront;

    public override void Check(Inspection inspection)
    {
        inspection.NeedsAnimations(skeletonAnim, ngang, ngang_to_treo, treo, treo_to_ngang);
        inspection.Require(arrayPoly.Length == 2, "expected a hanging and a flat shape");
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (parentCache is not null) return;
        Lie();
        IsFixedWithInteractOther = false;
        skeletonAnim.Play(ngang);
    }

    public override void StartDrag()
    {
        base.StartDrag();
        IsFixedWithInteractOther = false;
        StopEffect();
        Lie();
        if (skeletonAnim.Current?.Name == ngang) return;
        skeletonAnim.PlayThen(treo_to_ngang, ngang);
    }

    public override void OnDropped()
    {
        base.OnDropped();
        if (parentCache?.objectID == ID.KitchenRack) Hang();
        else
        {
            Lie();
            skeletonAnim.Play(ngang);
            if (parentCache is { objectID: ID.GasStove, IsOn: true }) StartEffect();
        }
    }

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        switch (parentCache?.objectID)
        {
            case ID.KitchenRack:
                IsFixedWithInteractOther = true;
                Hang();
                return;
            case ID.GasStove:
                IsFixedWithInteractOther = true;
                StartEffect();
                break;
            default:
                IsFixedWithInteractOther = false;
                break;
        }
        Lie();
        skeletonAnim.Play(ngang);
    }

    void Hang()
    {
        SetShape(hanging: true);
        SetActiveCollision(false);
        // The room hangs it back without the swing.
        if (!Room.isLoadedAllObject)
        {
            skeletonAnim.Play(treo);
            return;
        }
        skeletonAnim.PlayThen(ngang_to_treo, treo);
    }

    void Lie() => SetShape(hanging: false);

    void SetShape(bool hanging)
    {
        (arrayPoly[0].Enabled, arrayPoly[1].Enabled) = (hanging, !hanging);
        objFront?.Show(!hanging);
        trnContainChildren?.Show(!hanging);
    }
}
