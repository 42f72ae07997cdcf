namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>
/// A thing of the lunar set. One that a box hands out joins the box's pool when it first comes, made new or restored;
/// one whose look depends on where it is takes that look whenever it lands or is put somewhere.
/// </summary>
public abstract class LunarDecoration : ObjectBase
{
    protected virtual ItemPool? Pool => null;

    public override void OnDropped()
    {
        base.OnDropped();
        ShowPlace();
    }

    public override void ActionWhenBecameChild()
    {
        base.ActionWhenBecameChild();
        ShowPlace();
    }

    /// <summary>Takes the look of where it is now.</summary>
    protected virtual void ShowPlace() { }

    protected override void OnStart()
    {
        base.OnStart();
        Pool?.Join(this);
    }
}
