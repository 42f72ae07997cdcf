namespace Bramblo.Game.Places.Town.MakeupStore.Tools;

/// <summary>A lipstick in one of six colours: its tip colours the lips of a face it touches, and never runs out.</summary>
public class LipStick : ObjectBase
{
    /// <summary>The tip's trigger, out only while the lipstick is pressed or carried.</summary>
    public required Node objLibCollision;

    /// <summary>The lipsticks' pictures, by colour.</summary>
    protected virtual string Table => "sprMakeupLipStick";

    protected override void OnStart()
    {
        base.OnStart();
        spriteRender?.Drawing = SpriteManager.THIS[Table][indexSprite];
        isNotInteractive = false;
    }

    public override void OnChangeStateDrag()
    {
        base.OnChangeStateDrag();
        objLibCollision.Show();
    }

    public override void OffChangeStateDrag()
    {
        base.OffChangeStateDrag();
        objLibCollision.Hide();
    }
}
