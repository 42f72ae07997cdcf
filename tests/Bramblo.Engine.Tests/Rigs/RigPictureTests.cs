/*
 * Checks how a rig looks: its skins and tints, the order of its slots, its bounds, and nodes that
 * follow its bones. The second rigs file extends Toy with a wardrobe drawn from shirts.svg and a
 * skin named "odd", and the tests read pixels, drawing names or positions from the result.
 */
using SkiaSharp;

namespace Bramblo.Engine.Tests.Rigs;

public sealed class RigPictureTests : IDisposable
{
    readonly TestStage stage = RigStage.With("""
        Toy:
          art: squares
          pieces:
            red:
            blue:
            armL: {on: red, at: [-2, 0], wears: Sleeve, mirror: true}
            armR: {on: red, at: [2, 0], wears: Sleeve}
          animations:
            swap: {pose: {blue: {behind: red}}}
            roll: {pose: {armL armR: {show: rolled}}}
            whirl: {spin: {red: {by: 360, times: 4}}, keys: {0.5: {red: {at: [9, 3], scale: 2}}, 1: rest}}
        """,
        ("more.rigs.yaml", "+Toy: {wardrobe: {shirts: Shirt}, skins: {odd: {armR: red, blue: none}}}"),
        ("shirts.svg", """
            <svg xmlns="http://www.w3.org/2000/svg">
              <g id="Plain.Sleeve"><rect y="-100" width="100" height="100" fill="#fff"/></g>
              <g id="Plain.armL.rolled"><rect width="50" height="50"/></g>
            </svg>
            """));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_garment_is_only_its_drawings_and_combines_with_other_skins_in_order()
    {
        var rig = stage.Rig();
        rig.Wear(Skin.Combine(rig.Data.Skins["Shirt/Plain"], rig.Data.Skins["odd"]));
        rig.Tint("armL", new Color(0, 1, 0));

        // The garment has two drawings for armL, plain and rolled, so it is listed twice. The skin
        // "odd" takes over armR in place and adds blue at the end.
        Assert.Equal(["armL", "armR", "armL", "blue"], rig.Skin!.Slots);
        // The sleeve spans 0 to 1 from its bone; armL is mirrored at -2, so its sleeve covers -3
        // to -2. Red shows at 0 only because "odd" takes blue away.
        Assert.Equal([SKColors.Lime, SKColors.Red, SKColors.Red],
            [stage.PixelAt(-2.5f, 0.5f), stage.PixelAt(0, 0.5f), stage.PixelAt(2, 0.5f)]);

        // Takes off the tint but not the skin, so the sleeve is white again.
        rig.ResetSlots();
        Assert.Equal(SKColors.White, stage.PixelAt(-2.5f, 0.5f));
        rig.Play("roll");
        Assert.Equal(("shirts/Plain.armL.rolled", "squares/red"),
            (rig.DrawingIn("armL")?.Name, rig.DrawingIn("armR")?.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_node_between_slots_keeps_to_its_slot_when_the_order_changes(bool onInterface)
    {
        var rig = stage.Rig();
        if (onInterface) rig.Node.Add(new Overlay());
        var cup = stage.Node("cup", rig.Node);
        // Painted black to tell it from the rig's own red piece.
        cup.Add(new Sprite { Drawing = stage.Stage.Library.Get<Drawing>("squares/red"), Color = new Color(0, 0, 0) });
        cup.Add(new BetweenSlots { Over = "red" });
        Assert.Equal(SKColors.Blue, stage.PixelAt(0, 0.5f));

        // Blue goes behind red, so the cup over red, hidden by blue until now, must come out on
        // top.
        rig.Play("swap");
        Assert.Equal(SKColors.Black, stage.PixelAt(0, 0.5f));
    }

    [Fact]
    public void The_bounds_hold_every_pose_and_followers_keep_to_their_bones_wherever_they_hang()
    {
        var rig = stage.Rig();
        (rig.Scale, rig.Node.Yaw) = (new Vector2(1.5f), 180);
        rig.Wear("Shirt/Plain");
        var bounds = rig.Bounds;
        // ToList makes the two followers once, one under the rig and one at the root; a lazy query
        // would add new ones each time it is gone through.
        var followers = new[] { rig.Node, null }
            .Select(parent => stage.Node("hand", parent)
                .Add(new BoneFollower { Rig = rig, Bone = "armR", FollowsScale = true }))
            .ToList();

        rig.Play("whirl");
        for (var tick = 0; tick < 60; tick++)
        {
            stage.Tick();
            // Joining leaves the bounds unchanged only if they already hold the current pose.
            Assert.Equal(bounds, bounds.Join(rig.PosedBounds));
            // Compares the point (1, 1) rather than the bone's origin, so that wrong rotation or
            // scale shows as well as a wrong place.
            var tip = rig.Node.ToWorld(Vector2.Transform(Vector2.One, rig.Bone("armR")));
            Assert.All(followers,
                hand => Assert.InRange(Vector2.Distance(tip, hand.Node.ToWorld(Vector2.One)), 0, 0.01f));
        }
    }
}
