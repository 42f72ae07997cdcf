namespace Bramblo.Game.Tests.Characters;

static class Holding
{
    /// <summary>The thing lies at that place in its holder, and its record says so.</summary>
    public static void AssertHeldAt(this Play game, ObjectBase thing, Vector2 place)
    {
        Assert.InRange(Vector2.Distance(place, thing.Node.LocalPosition), 0, 0.001f);
        Assert.Equal(thing.Node.LocalPosition, game.Room.dictObjectData[thing.GuidObject].LocalPosition());
    }
}
