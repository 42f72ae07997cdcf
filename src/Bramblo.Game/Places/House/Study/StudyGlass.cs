namespace Bramblo.Game.Places.House.Study;

/// <summary>A glass of juice: full while it is on, and empty once a figure has drunk it.</summary>
public sealed class StudyGlass : ObjectBase
{
    public required Drawing empty;

    Drawing? full;

    public override void OffState(bool initState)
    {
        IsOn = false;
        ShowState();
    }

    protected override void OnStart()
    {
        base.OnStart();
        full = spriteRender?.Drawing;
        ShowState();
    }

    void ShowState() => spriteRender?.Drawing = IsOn ? full : empty;
}
