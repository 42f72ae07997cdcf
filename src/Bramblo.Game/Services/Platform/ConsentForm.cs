using Bramblo.Game.Services.Ads;

namespace Bramblo.Game.Services.Platform;

/// <summary>
/// Asks a grown-up whether the ads may use what they learn. It keeps the answer as the standard consent texts in the
/// plain preference store. Its completions come on the frame loop, with an error's text or none.
/// </summary>
public interface IConsentForm
{
    /// <summary>Forgets the stored answer.</summary>
    void Reset();

    void Update(bool isUnderAgeOfConsent, Action<string?> done);

    /// <summary>Shows the form where one is required; <paramref name="closed"/> runs when it closes, or at once.</summary>
    void LoadAndShowIfRequired(Action<string?> closed);
}

public sealed partial class GameServices
{
    /// <summary>Without another, a pop-up of the game's own, shown only where the settings say it is required.</summary>
    public IConsentForm ConsentForm { get => field ??= new GrownUpConsentForm(); init; }
}
