namespace Bramblo.Game.Core.World.Map;

/// <summary>A little car that drives one road of the map on the right-hand side, and then goes.</summary>
public sealed class Car_InChoosingMap : Component
{
    const float Arrived = 0.1f;

    // Less than this apart, a waypoint gives no new heading.
    const float UpDownWithin = 0.5f, SidewaysWithin = 1;

    public MapChoosing_RoadList? roadlist;
    public int currentRoads, currentPos;

    /// <summary>Units a second.</summary>
    public float speed = 2;

    public Color dayColor = Color.White, nightColor = Color.White;
    public required Sprite spriteRenderer;
    public required Node spriteRendererNight;

    /// <summary>Heading up, down, left and right.</summary>
    public required Drawing[] dirSprite;

    /// <summary>The lamps for each heading, in the same order.</summary>
    public required Node[] night_dirSprite;

    /// <summary>Towards the right-hand side of the heading.</summary>
    public Vector2 offset;

    /// <summary>How far from the middle of the road the lane runs.</summary>
    public float offsetValue = 0.25f;

    public void StartMoving(MapChoosing_RoadList road, int roadIndex, bool isNight)
    {
        (roadlist, currentRoads) = (road, roadIndex);
        Node.Position = road.PointOf(road.roads[roadIndex], 0);
        currentPos = 1;
        ChangeDayNight(isNight);
        StopRoutines();
        Run(Drive());
    }

    public void ChangeDayNight(bool isNight)
    {
        spriteRenderer.Color = isNight ? nightColor : dayColor;
        spriteRendererNight.Show(isNight);
    }

    public override void Check(Inspection inspection) => inspection.Require(
        dirSprite.Length == 4 && night_dirSprite.Length == 4, "a car needs four headings: up, down, left and right");

    IEnumerable<Wait> Drive()
    {
        var road = roadlist!.roads[currentRoads];
        for (; currentPos < road.point.Count; currentPos++)
        {
            var waypoint = roadlist.PointOf(road, currentPos);
            Head(waypoint - Node.Position);
            Node.Position += offset * offsetValue;
            var goal = waypoint + offset * offsetValue;
            while (Vector2.Distance(Node.Position, goal) > Arrived)
            {
                Node.Position = Towards(Node.Position, goal, speed * Clock.Delta);
                yield return Wait.Tick;
            }
            yield return Wait.Tick;
        }
        roadlist.carList.Remove(this);
        Node.Destroy();
    }

    void Head(Vector2 way)
    {
        foreach (var lamps in night_dirSprite) lamps.Hide();
        var heading = way.Y > UpDownWithin ? 0 : way.Y < -UpDownWithin ? 1 : way.X < -SidewaysWithin ? 2
            : way.X > SidewaysWithin ? 3 : -1;
        if (heading < 0) return;
        spriteRenderer.Drawing = dirSprite[heading];
        night_dirSprite[heading].Show();
        offset = heading switch { 0 => new(1, 0), 1 => new(-1, 0), 2 => new(0, 1), _ => new(0, -1) };
    }

    static Vector2 Towards(Vector2 from, Vector2 to, float step)
    {
        var way = to - from;
        var length = way.Length();
        return length <= step ? to : from + way / length * step;
    }
}
