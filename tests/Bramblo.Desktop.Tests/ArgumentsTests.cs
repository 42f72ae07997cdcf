/*
 * Checks that the command line is parsed whatever the order of its options, and that a refusal
 * names the argument at fault.
 */
namespace Bramblo.Desktop.Tests;

public sealed class ArgumentsTests
{
    [Fact]
    public void Options_come_in_any_order() => Assert.Equal(
        new Arguments { Scene = "Home", DataFolder = "my saves", WantsVersion = true },
        Arguments.Parse(["--scene", "Home", "--version", "--data-dir", "my saves"]));

    /// <summary>
    /// Each line is split at its spaces, so "--data-dir " yields an empty value, which is refused
    /// like a missing one.
    /// </summary>
    [Theory]
    [InlineData("--fast", "'--fast'")]
    [InlineData("--help Home", "'Home'")]
    [InlineData("--scene", "--scene needs")]
    [InlineData("--data-dir ", "--data-dir needs")]
    [InlineData("--data-dir --scene Home", "--data-dir needs")]
    public void A_wrong_argument_is_named(string line, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<UsageException>(() => Arguments.Parse(line.Split(' '))).Message);
}
