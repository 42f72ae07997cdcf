using Bramblo.Workbench.Driver;

namespace Bramblo.Workbench.Bench;

/// <summary>The main house with more and more small things dropped all along its floor, and left to rest.</summary>
sealed class Crowd(Play game)
{
    // Small things of several drawings, so that a frame draws from more than one picture.
    static readonly ID[] Kinds = [ID.Bread, ID.Cookie, ID.Strawberry, ID.Milk, ID.SpiceJar1, ID.Spoon, ID.Sponge, ID.Egg];

    const float Rim = 1;
    const float DropHeight = 0.5f;

    // The room's own furnishings count too.
    int count = game.All<ObjectBase>().Count;

    /// <summary>Drops things until the room holds that many, spread evenly from wall to wall, and waits for them to land.</summary>
    public void GrowTo(int total)
    {
        var room = game.Room;
        // The next run on the same save finds the room as it was.
        room.isOptionTestData = true;
        var (left, right) = Walls(room);
        for (; count < total; count++)
        {
            // Each new one goes into the widest gap left so far, so the floor fills evenly at every size.
            var x = left + (right - left) * Spread(count);
            var at = new Vector2(x, room.FloorLimit(x) + DropHeight);
            // Neighbours differ in kind; the lowest bits of the count pick the stretch of floor.
            room.CreateNewObject(Kinds[(count + count / Kinds.Length) % Kinds.Length], null, at, isForce: true);
        }
        game.UntilLanded();
    }

    static (float Left, float Right) Walls(GameManager room) =>
        (room.checkObjectDrag.minPosX + Rim, room.checkObjectDrag.maxPosX - Rim);

    /// <summary>0, ½, ¼, ¾, ⅛ …: the van der Corput sequence in base two.</summary>
    static float Spread(int index)
    {
        var (place, share) = (0f, 0.5f);
        for (var rest = index; rest > 0; rest >>= 1, share /= 2)
        {
            if ((rest & 1) != 0) place += share;
        }
        return place;
    }
}
