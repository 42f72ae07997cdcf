namespace Bramblo.Game.Places.House.LunarCorner;

/// <summary>A paper lantern. Hung on a tree a tap lights it or puts it out; on the floor it lies dark.</summary>
public sealed class Lantern : HangingDecoration
{
    const string Lit = "on", Dark = "off";

    /// <summary>Its light in a dark room, while it is lit.</summary>
    public Node? glow;

    protected override ItemPool Pool => Room.queueLantern;

    protected override string CarriedLook => Lit;

    public override void OnState(bool initState) => Switch(true, initState);

    public override void OffState(bool initState) => Switch(false, initState);

    protected override void ShowPlace()
    {
        if (!IsOnTree)
        {
            Wear(NoRope);
            return;
        }
        Wear(IsOn ? Lit : Dark);
        Swing();
    }

    protected override void Wear(string look)
    {
        base.Wear(look);
        glow?.Show(look == Lit);
    }

    /// <summary>Only a hanging lantern switches; one on the floor has no string and stays as it is.</summary>
    void Switch(bool on, bool initState)
    {
        if (Look == NoRope) return;
        if (!initState)
        {
            IsOn = on;
            Swing();
        }
        Wear(on ? Lit : Dark);
    }
}
