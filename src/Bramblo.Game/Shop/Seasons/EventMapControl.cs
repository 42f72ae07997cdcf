using Bramblo.Game.Core.World.Map;

namespace Bramblo.Game.Shop.Seasons;

/// <summary>A season's decorations on the map. The map keeps it while its season is on and joins its night to its own.</summary>
public sealed class EventMapControl : Component
{
    /// <summary>Veils of its own, tinted with the map's night.</summary>
    public List<Sprite> nightRender = [];

    /// <summary>What shines by night.</summary>
    public List<Sprite> nightLightRender = [];

    /// <summary>Shown only by night.</summary>
    public List<Node> nightGroup = [];

    /// <summary>The decorations themselves, hidden until the layer is live.</summary>
    public List<Node> eventObject = [];

    /// <summary>Sparks that fly from the lanterns by night: every effect on and below it.</summary>
    public Node? particleLatern;

    public void AddEventInvoke(MapDayNight map)
    {
        map.dayEvent.Add(this, DayEvent);
        map.nightEvent.Add(this, NightEvent);
    }

    public void DayEvent()
    {
        foreach (var sparks in Sparks) sparks.Stop();
    }

    public void NightEvent()
    {
        foreach (var sparks in Sparks) sparks.Play();
    }

    protected override void Created()
    {
        foreach (var node in eventObject) node.Show();
    }

    protected override void Hidden()
    {
        foreach (var node in eventObject) node.Destroy();
    }

    List<Particles> Sparks => particleLatern.OrNone()?.Below<Particles>(hiddenToo: true) ?? [];
}
