/*
 * Plays two drags in GameRoom1, an egg lowered from its tray and the thigh meat moved into a
 * cubby, and writes what happened to text files under /tmp/explore, with a screenshot for the
 * second. Nothing is asserted, so a test here fails only when a step throws.
 */
using Bramblo.Game.Characters;
namespace Bramblo.Game.Tests.Places.House;
public sealed class ZzProbeTests
{
    [Fact]
    public void Tray()
    {
        using var game = Play.In("GameRoom1");
        var tray = game.Find(ID.EggTray);
        var egg = tray.GetItemInside()!;
        var log = $"slots {tray.listTranformFixedPosition.Length} taken {tray.listIndexFixedPosition.Count}\n";
        // Only the height changes: the egg keeps its own X and is let go at Y -4.6.
        game.Drag(egg).To(egg.Node.Position with { Y = -4.6f }).Wait(1).UntilLanded();
        log += $"egg in {egg.parentCache?.objectID} at {egg.Node.Position}; can {tray.dragAndDrop!.IsCanDrop(egg.dragAndDrop!)} tray w {tray.dragAndDrop.width} egg w {egg.dragAndDrop!.width} taken {tray.listIndexFixedPosition.Count}\n";
        // WriteAllText creates the file but not its folder, so /tmp/explore has to exist by now.
        File.WriteAllText("/tmp/explore/tray.txt", log);
    }
    [Fact]
    public void Thigh()
    {
        using var game = Play.In("GameRoom1");
        foreach (var door in game.All<Bramblo.Game.Core.Objects.Machines.CabinetDoorWithAnimation>()) if (!door.IsOn) game.Tap(door).Wait(1);
        var meat = game.Find(ID.ThighMeat);
        var cubby = game.Find("Cubby3#2").Get<ObjectBase>()!;
        var log = $"meat in {meat.parentCache?.Node.Name} {meat.Node.Position} cubby {cubby.objectID} {cubby.Node.Position}\n";
        game.Tap(cubby).Wait(1);
        log += $"open {cubby.IsOn} live {cubby.objCollision?.IsLive} can {cubby.dragAndDrop!.IsCanDrop(meat.dragAndDrop!)}\n";
        // The centre of the first collider below the cubby's collision object is where the meat is
        // let go.
        var c = cubby.objCollision!.Below<Collider>()[0].Bounds;
        var sp = Spot.On(meat.Node)!.Value.Point;
        log += $"opening {c} meat w {meat.dragAndDrop!.width} cubby w {cubby.dragAndDrop.width} press at {sp} meat at {meat.Node.Position}\n";
        // Press and release are split so that the log can catch the meat's position while it is
        // still held.
        game.Press(meat).Move(c.Centre);
        log += $"held meat at {meat.Node.Position}\n";
        game.Release().Wait(1);
        log += $"meat in {meat.parentCache?.Node.Name} {meat.Node.Position}\n";
        game.LookAt(83).Shot("/tmp/explore/thigh.png", marks: true);
        File.WriteAllText("/tmp/explore/thigh.txt", log);
    }
}
