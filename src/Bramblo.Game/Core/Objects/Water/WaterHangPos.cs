namespace Bramblo.Game.Core.Objects.Water;

/// <summary>
/// A character's own side of the water: it cuts its figure off at the water line marked by <see cref="waterHangPos"/>,
/// wears the water body's ripples there, and bobs while its pose lets it.
/// </summary>
public sealed class WaterHangPos : Component
{
    const float Wakeful = 0.5f;

    /// <summary>The character's water collider, on a child tagged "Player".</summary>
    public required Collider myCollider;

    /// <summary>The figure that is cut off.</summary>
    public required Rig currentSeparator;

    /// <summary>Marks the figure's water line.</summary>
    public required Node waterHangPos;

    public float effectSize = 1;
    public float floatingDistance = 0.13f, floatingDuration = 2, startDump = 0.17f, endDump = 0.2f, disDump = 2;

    public bool isWaterCheck { get; private set; }
    public float worldMaxY { get; private set; }
    public Node? currentWaterEffect { get; private set; }

    /// <summary>
    /// Whether the figure's idle pose lets it bob: standing, hanging or treading water. The animation handler keeps
    /// it up to date as the pose changes.
    /// </summary>
    public bool IsInBobbingPose { get; set; } = true;

    float offset;

    public bool isExitBounce() => !IsInBobbingPose;

    public void TriggerWater(bool isWater, float worldMaxY, Node? waterEffect)
    {
        isWaterCheck = isWater;
        currentWaterEffect?.Destroy();
        currentWaterEffect = null;
        StopRoutines();
        if (!isWater)
        {
            currentSeparator.WaterLine = null;
            GiveBack();
            waterEffect?.Destroy();
            return;
        }
        this.worldMaxY = worldMaxY;
        currentWaterEffect = waterEffect;
        if (waterEffect is not null)
        {
            waterEffect.MoveUnder(waterHangPos);
            waterEffect.Scale = new Vector2(effectSize);
        }
        Place();
        Run(Bob());
    }

    /// <summary>The figure's pieces changed; in water it is cut off again two ticks later.</summary>
    public void CheckCurrentMaterial()
    {
        if (isWaterCheck) Run(CutOffAgain());
    }

    protected override void Created()
    {
        myCollider.Enabled = false;
        if (GameManager.Present is not { isLoadedAllObject: true }) GameManager.onObjectLoaded.Add(this, Wake);
        else After(Wakeful, Wake);
    }

    protected override void Tick()
    {
        if (currentWaterEffect is { IsDestroyed: false }) Place();
    }

    void Wake() => myCollider.Enabled = true;

    void Place()
    {
        var y = waterHangPos.Position.Y;
        var line = y < WaterTrigger.Deepest ? WaterTrigger.Deepest : MathF.Min(y, worldMaxY);
        currentWaterEffect?.Position = new Vector2(Node.Position.X, line);
        currentSeparator.WaterLine = line;
    }

    IEnumerable<Wait> CutOffAgain()
    {
        yield return Wait.Tick;
        yield return Wait.Tick;
        if (isWaterCheck) Place();
    }

    IEnumerable<Wait> Bob()
    {
        yield return Wait.Tick;
        var dip = floatingDistance * disDump;
        foreach (var wait in Move(-dip, floatingDuration * startDump)) yield return wait;
        foreach (var wait in Move(dip, floatingDuration * endDump)) yield return wait;
        var half = floatingDuration + Dice.Between(-0.3f, 0.3f);
        while (!isExitBounce())
        {
            foreach (var wait in Move(floatingDistance, half)) yield return wait;
            foreach (var wait in Move(-floatingDistance, half)) yield return wait;
        }
    }

    IEnumerable<Wait> Move(float distance, float seconds)
    {
        for (var spent = 0f; spent < seconds && !isExitBounce();)
        {
            var step = MathF.Min(Clock.Delta, seconds - spent);
            spent += step;
            var move = distance * step / seconds;
            Node.LocalPosition += new Vector2(0, move);
            offset += move;
            yield return Wait.Tick;
        }
    }

    void GiveBack()
    {
        Node.LocalPosition -= new Vector2(0, offset);
        offset = 0;
    }
}
