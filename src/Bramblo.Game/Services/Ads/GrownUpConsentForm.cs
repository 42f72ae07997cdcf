using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Services.Ads;

/// <summary>
/// The game's own consent form: a pop-up for a grown-up, shown only where the setting <c>consentRequired</c> is
/// "true". Elsewhere it completes at once, so the game never stops for it.
/// </summary>
public sealed class GrownUpConsentForm : IConsentForm
{
    public const string RequiredSetting = "consentRequired";
    public const string Popup = "ConsentFormPopup";

    static Stage Stage => Stage.Current;

    public static bool IsRequired => Stage.Options.Settings.GetValueOrDefault(RequiredSetting) == "true";

    public void Reset()
    {
        foreach (var key in ConsentTexts.Keys) Stage.Save.Plain.Delete(key);
    }

    public void Update(bool isUnderAgeOfConsent, Action<string?> done) => done(null);

    public void LoadAndShowIfRequired(Action<string?> closed)
    {
        if (!IsRequired)
        {
            closed(null);
            return;
        }
        if (Stage.Library.Find<Template>(Popup) is not { } template)
        {
            closed($"there is no template '{Popup}'");
            return;
        }
        template.Create(Stage).Need<ConsentFormPopup>().Closed = closed;
    }
}
