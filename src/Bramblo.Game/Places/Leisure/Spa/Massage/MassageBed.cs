using Bramblo.Game.Characters;

namespace Bramblo.Game.Places.Leisure.Spa.Massage;

/// <summary>The spa's bed: a figure laid on it gets a face massage. One that the room puts back there on loading does not.</summary>
public sealed class MassageBed : ObjectBase, IActivityOpener
{
    const float PanelInsideRight = 5, PanelAbove = 15;

    /// <summary>The figure last laid on the bed.</summary>
    public CharacterObject? characterObject { get => field.OrNone(); private set; }

    /// <summary>The room's massage panel, which has not woken before it is first shown.</summary>
    public MassageController? massageController
    {
        get => field.OrNone() ?? (field = Stage.Scenes.All<MassageController>(hiddenToo: true).FirstOrDefault());
        set;
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetActiveCollision(true);
    }

    public override void ActionWhenAddChild()
    {
        base.ActionWhenAddChild();
        if (!Room.isLoadedAllObject || trnContainChildren?.Children is not [.., var last]) return;
        if (last.Get<ObjectBase>() is not CharacterObject { objectID: ID.Player_Obj } figure || massageController is not { } panel) return;
        characterObject = figure;
        panel.massageBed = this;
        var camera = Room.GetCameraPos().X;
        panel.Node.Position = new Vector2(camera + Room.checkObjectDrag.delta - PanelInsideRight, PanelAbove);
        panel.Node.Show();
    }
}
