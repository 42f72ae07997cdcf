/*
 * Runs the content check on the makeup store's tools file with extra lines and expects exit code 1
 * and a message for just those entries whose holder is missing.
 */
namespace Bramblo.Game.Tests.Core.World;

public sealed class RoomContentsTests
{
    [Fact]
    public void Check_names_each_line_whose_holder_the_room_lacks_and_leaves_the_rest_alone()
    {
        // A misspelt fixture, a part the trolley does not have, and a thing held by a thing listed above it.
        var (code, said) = GameContent.CheckWith("Places/Town/MakeupStore/tools.contents.yaml", """
              ToolTroley:
                - { kind: LipStick, at: [0, 1.3] }
              ToolTrolley/7:
                - { kind: LipStick, at: [0, 1.3] }
              floor:
                - { kind: MakeupHairDyeSpray, at: [3, -4.4], holds: [{ kind: LipStick, at: [0, 0.5] }] }

            """);

        Assert.Equal(1, code);
        Assert.Equal(
            ["tools.contents.yaml:34: GameRoom11 has no fixture to hold this LipStick: it would lie on the floor instead",
             "tools.contents.yaml:36: GameRoom11 has no fixture to hold this LipStick: it would lie on the floor instead"],
            said.Split('\n').Where(line => line.Contains("has no fixture", StringComparison.Ordinal)).Select(line => line[line.IndexOf("tools", StringComparison.Ordinal)..]));
    }
}
