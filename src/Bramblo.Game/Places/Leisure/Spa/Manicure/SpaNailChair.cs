using Bramblo.Game.Characters;

namespace Bramblo.Game.Places.Leisure.Spa.Manicure;

/// <summary>
/// The spa's nail chair: a figure set on it by the child opens the manicure. One put back there as the room is
/// restored only sits.
/// </summary>
public sealed class SpaNailChair : ObjectBase, IActivityOpener
{
    const float InsideRightEdge = 6.5f, DropHeight = 15;

    public CharacterObject? characterObject { get => field.OrNone(); set; }

    public NailController? nailController;

    protected override void OnStart()
    {
        base.OnStart();
        SetActiveCollision(true);
    }

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        if (!Room.isLoadedAllObject || Room.IsCallingIn || GetNumberChild == 0) return;
        // Only a person gets a manicure; a pet or a thing set on the chair just sits there.
        if (trnContainChildren!.Children[GetNumberChild - 1].Get<CharacterObject>() is not { objectID: ID.Player_Obj } figure) return;
        if ((nailController ?? NailController.THIS) is not { } panel || panel.Node.IsShown) return;
        characterObject = figure;
        panel.baseChair = this;
        var x = Room.GetCameraPos().X + Room.checkObjectDrag.delta - InsideRightEdge;
        panel.Node.Position = new Vector2(x, DropHeight);
        panel.Node.Show();
    }
}
