namespace Bramblo.Game.Places.House.Kitchen;

/// <summary>
/// Cooks what is inside once its door is shut: after a while the bell rings and the raw food is ready. Opening the
/// door stops it. Only the oven cooks.
/// </summary>
public sealed class Oven : AnimatedMachine
{
    const float CookSeconds = 3;

    public Particles? parSmoke;
    public Sound? audioTing;

    Routine? corountineCook;

    protected override bool HasGuard => true;

    protected override void ShowState(bool initState)
    {
        // Food behind the shut door is out of reach; a press on it opens the door.
        prioritizeChildren = IsOn;
        if (initState) SetPair(IsOn);
        base.ShowState(initState);
    }

    public override void OnState(bool initState)
    {
        if (!waitCompleteAnimation) StopCooking();
        base.OnState(initState);
    }

    public override void OffState(bool initState)
    {
        StopCooking();
        base.OffState(initState);
    }

    protected override void OnSwitchEvent()
    {
        SetPair(IsOn);
        if (IsOn) StopCooking();
        else GrillerCook();
    }

    public void GrillerCook()
    {
        StopCooking();
        corountineCook = Run(IeGrillerCook());
    }

    public IEnumerable<Wait> IeGrillerCook()
    {
        var food = GetChildBaseCanCook();
        if (food.Count > 0)
        {
            if (audioLoop is not null) PlaySound(audioLoop, isLoop: true);
            parSmoke?.Play();
        }
        yield return Wait.Seconds(CookSeconds);
        corountineCook = null;
        if (food.Count == 0) yield break;

        parSmoke?.Stop();
        if (audioTing is not null) PlaySound(audioTing, isLoop: false);
        // Food that has no baked look stays as it is, rather than lose its picture.
        foreach (var item in food.Where(item => !item.IsDestroyed && !item.isCooked && item.sprChangeState is not null))
            item.ChangeSpriteState();
    }

    void StopCooking()
    {
        if (corountineCook is null) return;
        corountineCook.Stop();
        corountineCook = null;
        parSmoke?.Stop();
        StopSound();
    }
}
