namespace Bramblo.Game.Core.World.Map;

/// <summary>Sends little cars along the town's roads, one every so often, each on the next road in turn.</summary>
public sealed class MapChoosing_RoadList : Component
{
    public required List<Node> pointList;
    public required List<Road> roads;
    public required List<Template> car;
    public List<Car_InChoosingMap> carList = [];
    public float scaleTime = 1;
    public int currentRoadsIndex;
    public float timePerCarSpawn = 4;
    public bool isNight;

    /// <summary>
    /// The key under which the map's first-run presentation counts the visits. Until it has run, the streets are
    /// empty and quiet. A map without a presentation has traffic from the first visit.
    /// </summary>
    public string firstTimeTutorialPref = "";

    public required Speaker ambientSFX;

    public Road CurrentRoad => roads[currentRoadsIndex % roads.Count];

    public Vector2 PointOf(Road road, int index) => pointList[road.point[index]].Position;

    public void SpawnCar()
    {
        var made = Dice.Pick(car).Create(Stage, Node).Need<Car_InChoosingMap>();
        made.StartMoving(this, currentRoadsIndex % roads.Count, isNight);
        carList.Add(made);
        currentRoadsIndex++;
    }

    public void ChangeTimeScale() => Clock.Scale = scaleTime;

    public override void Check(Inspection inspection)
    {
        inspection.Require(roads.Count > 0 && car.Count > 0, "the map needs at least one road and one car");
        foreach (var road in roads)
        {
            inspection.Require(road.point.Count >= 2, "a road needs at least two waypoints");
            inspection.Require(road.point.TrueForAll(index => index >= 0 && index < pointList.Count),
                $"a road has waypoints out of the {pointList.Count} there are");
        }
    }

    protected override void FirstTick()
    {
        if (firstTimeTutorialPref != "" && Stage.Save.Plain.GetInt(firstTimeTutorialPref) == 0)
        {
            ambientSFX.Node.Hide();
            return;
        }
        currentRoadsIndex = 1;
        SpawnCar();
        SpawnCar();
        currentRoadsIndex++;
        SpawnCar();
        currentRoadsIndex = Dice.Whole(0, 5 * roads.Count);
        Every(timePerCarSpawn, SpawnCar, first: 0);
    }
}
