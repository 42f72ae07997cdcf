namespace Bramblo.Game.Characters;

// Where a figure comes to rest: on the floor and on carpets where it was let go, on anything else on its top.
public sealed partial class CharacterObject
{
    // A short step onto the seat rather than a jump.
    static readonly Hop Settling = new(0.1f, 0.2f, 0.2f);

    /// <summary>Put down here, a figure stays where it was let go.</summary>
    static bool KeepsPlace(ID kind, bool isNoneToo) => kind switch
    {
        ID.None => isNoneToo,
        ID.CarpetAudition or ID.StadiumCarpet or ID.StadiumFootballField or ID.FloorNormal or ID.C_CarpetAudition => true,
        _ => false,
    };

    public override void OnDropped()
    {
        base.OnDropped();
        if (parentCache is { } container && !KeepsPlace(container.objectID, isNoneToo: true))
        {
            MoveOnto(container, Settling);
            return;
        }
        if (parentCache is not null)
        {
            SavePosObject();
            SetOrderLayer(OrderByHeight);
        }
        animationControl.isPutDownStand = true;
        SettleForEmotes();
    }

    public override void InteractSurface(ObjectBase objBaseParrent, bool isInitStartPos)
    {
        base.InteractSurface(objBaseParrent, false);
        var keeps = KeepsPlace(objBaseParrent.objectID, isNoneToo: false);
        if (!keeps && !isInitStartPos)
        {
            MoveOnto(objBaseParrent, objBaseParrent.snapFixedPostion ? Hop.AtOnce : Settling);
            return;
        }
        if (isInitStartPos) Node.LocalPosition = objectData.LocalPosition();
        SavePosObject();
        SetOrderLayer(OrderByHeight);
        if (keeps) SetUpEmo();
        if (!didSetUpEmo) CheckLastSelected();
    }

    void MoveOnto(ObjectBase container, Hop hop)
    {
        var top = container.dragAndDrop?.trnTop ?? container.Node;
        var surface = animationControl.currentSurface = container.Node.Get<InteractiveSurfaceParameter>();
        var shift = offset + (surface?.Place(this) ?? Vector2.Zero);
        animationControl.isFallLanding = false;
        Heading(container, top.Position + shift);
        Fly(() => top.Position + shift, hop, () =>
        {
            SavePosObject();
            SetOrderLayer(OrderByHeight);
            SettleForEmotes();
        });
    }
}
