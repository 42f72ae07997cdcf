using System.Net;
using System.Text.RegularExpressions;

namespace Bramblo.Game.Ui.Settings;

/// <summary>The mail that a low rating offers to write to the makers.</summary>
public static partial class FeedbackMail
{
    /// <summary>The key of the player's settings file that holds the address.</summary>
    public const string AddressSetting = "feedbackAddress";

    public const string Body = "Please tell us what we can improve in the game.";

    public static string Subject => $"Feedback {GameSetup.Title}-Version {GameSetup.Version}";

    /// <summary>
    /// The mail link to <paramref name="address"/>, or none when there is no address or it holds what could change
    /// the link: only a plain mailbox and domain make it in.
    /// </summary>
    public static string? Link(string address) => PlainAddress().IsMatch(address)
        ? $"mailto:{address}?subject={Escape(Subject)}&body={Escape(Body)}"
        : null;

    /// <summary>Form encoding, with spaces as %20 since a mail program would keep a plus sign.</summary>
    public static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);

    [GeneratedRegex(@"^[A-Za-z0-9._+-]+@[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+$")]
    private static partial Regex PlainAddress();
}
