/*
 * Checks how the player's settings file is read and which links may be opened. xUnit makes a new
 * instance for each case, so each has its own temporary folder and its own list of messages.
 */
using Bramblo.Desktop.Devices;

namespace Bramblo.Desktop.Tests;

public sealed class PlayerSettingsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bramblo-settings-");
    readonly List<string> told = [];

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Null writes no file, which is how a test gets the missing-file case.
    /// </summary>
    IReadOnlyDictionary<string, string> ReadWith(string? text)
    {
        if (text is not null) File.WriteAllText(Path.Combine(folder.FullName, PlayerSettings.FileName), text);
        return PlayerSettings.Read(folder.FullName, told.Add);
    }

    [Fact]
    public void The_file_gives_its_keys_and_a_missing_file_the_defaults_in_silence()
    {
        // This must come first: the next line writes a file that then stays in the folder.
        Assert.Empty(ReadWith(null));
        Assert.Equal("makers@example.org", ReadWith("""{ "feedbackAddress": "makers@example.org" }""")["feedbackAddress"]);
        Assert.Empty(told);
    }

    /// <summary>
    /// Broken JSON, a value that is not a string, and valid JSON that holds no object.
    /// </summary>
    [Theory]
    [InlineData("{ feedbackAddress: ")]
    [InlineData("""{ "feedbackAddress": 3 }""")]
    [InlineData("null")]
    public void A_file_that_cannot_be_read_gives_the_defaults_and_one_line_that_names_it(string text)
    {
        Assert.Empty(ReadWith(text));
        Assert.Contains(PlayerSettings.FileName, Assert.Single(told));
    }

    /// <summary>
    /// A bare mail address has no scheme and is refused; with mailto: before it, it passes.
    /// </summary>
    [Theory]
    [InlineData("mailto:makers@example.org?subject=Hi", true)]
    [InlineData("https://example.org/game", true)]
    [InlineData("http://example.org/game", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("makers@example.org", false)]
    public void Only_mail_and_secure_web_links_are_handed_on(string link, bool allowed) =>
        Assert.Equal(allowed, LinkOpener.IsAllowed(link));
}
