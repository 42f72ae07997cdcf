namespace Bramblo.Game.Ui.Settings;

/// <summary>
/// Five stars and a confirm button. Four or five lead to the store's review; one to three offer a mail to the makers.
/// </summary>
public sealed class RateUs_Control : ClosingPopup
{
    public const string RatedKey = "PopupRateIsRated";
    const int LowestHigh = 4;

    /// <summary>The full stars, shown up to the one chosen.</summary>
    public required Node[] stars;

    public required Button btnRate;

    public int starLevel { get; private set; } = 4;

    public void ChangeStar(int star)
    {
        SetConfirmable(true);
        starLevel = star;
        UpdateStar();
    }

    public void UpdateStar()
    {
        for (var i = 0; i < stars.Length; i++) stars[i].Show(i < starLevel);
    }

    public void Confirm()
    {
        if (starLevel <= 0) return;
        var tracking = InstanceLoading.instance;
        if (starLevel >= LowestHigh)
        {
            AppRating.Present?.RateAndReview();
            tracking.CallEventTracking("rate_[ver]_show");
            Stage.Save.Plain.Set(RatedKey, 1);
            Stage.Save.Plain.Commit();
        }
        else
        {
            tracking.CallEventTracking("rate_[ver]_rate");
            OpenFeedbackMail();
        }
        Close();
    }

    protected override void Shown()
    {
        base.Shown();
        SetConfirmable(false);
        starLevel = 0;
        UpdateStar();
        InstanceLoading.instance.CallEventTracking("rate_[ver]_click");
    }

    // Faded while it cannot be pressed, so that a child looks to the stars first.
    void SetConfirmable(bool can) => (btnRate.Interactable, btnRate.Node.Opacity) = (can, can ? 1 : 0.45f);

    void OpenFeedbackMail()
    {
        var address = Stage.Options.Settings.GetValueOrDefault(FeedbackMail.AddressSetting, "");
        if (address == "") return;
        if (FeedbackMail.Link(address) is not { } link)
        {
            Log.Error($"The feedback address '{address}' is not a plain mail address, so no mail is offered.");
            return;
        }
        if (Stage.Options.OpenLink?.Invoke(link) != true) Log.Info("No mail program took the feedback mail.");
    }
}
