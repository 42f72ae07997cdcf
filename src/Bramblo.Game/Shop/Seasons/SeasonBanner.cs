using System.Globalization;
using Bramblo.Game.Services.Platform;

namespace Bramblo.Game.Shop.Seasons;

/// <summary>
/// A card on the map that announces a season and its dates. It asks the web for today rather than trusting the
/// device, and shows at most once a run; the season itself stays on for everything else that follows it.
/// </summary>
public abstract class SeasonBanner : Component
{
    const string VisitsKey = "FirstTimeBuild";

    // Players still in the map's presentations are left alone.
    const int PresentationVisits = 2;

    const float PopDelay = 3.5f, PopSeconds = 1, CloseSeconds = 0.3f;

    static readonly StageLocal<HashSet<Type>> ShownThisRun = new(static () => []);

    readonly CancellationTokenSource asking = new();

    public required Label txtDateTimeEvent;

    protected abstract bool IsSeasonOn { get; }

    protected abstract (string Start, string Stop) Dates { get; }

    public void ClosePopup()
    {
        InstanceBgm.instance.PlayClickSFX();
        Node.KillTweens();
        Node.ScaleTo(0, CloseSeconds);
    }

    protected override void FirstTick()
    {
        if (Stage.Save.Plain.GetInt(VisitsKey) <= PresentationVisits) return;
        Node.Scale = Vector2.Zero;
        Run(AskTheDate());
    }

    protected override void Destroyed()
    {
        asking.Cancel();
        asking.Dispose();
    }

    IEnumerable<Wait> AskTheDate()
    {
        var answer = GameServices.Present.WebClock.AskNow(asking.Token);
        while (!answer.IsCompleted) yield return Wait.Tick;
        if (answer is not { IsCompletedSuccessfully: true, Result: { } now })
        {
            Log.Info($"{GetType().Name}: today's date could not be learnt ({answer.Exception?.GetBaseException().Message ?? "no answer"}), so it stays hidden");
            yield break;
        }

        var (start, stop) = Dates;
        if (start.Length == 0) yield break;
        if (!IsSeasonOn || ShownThisRun.Value.Contains(GetType())) yield break;
        var local = Clock.Calendar.Offset;
        // The start is read only to be sure it is a date: a season is announced before it begins.
        if (ReadLocal(start, local) is null || ReadLocal(stop, local) is not { } to)
        {
            Log.Error($"{GetType().Name}: the dates '{start}' and '{stop}' cannot be read, so it stays hidden");
            yield break;
        }

        txtDateTimeEvent.Text = $"{start}-{stop}";
        if (now > to) yield break;
        // A player who leaves the map before it comes has not seen it.
        yield return Wait.Seconds(PopDelay);
        ShownThisRun.Value.Add(GetType());
        Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBounce);
    }

    /// <summary>A date text read the same whatever the player's language; without a zone of its own it is local.</summary>
    static DateTimeOffset? ReadLocal(string text, TimeSpan local) =>
        !DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind | DateTimeStyles.AllowWhiteSpaces, out var time) ? null
        : time.Kind == DateTimeKind.Unspecified ? new DateTimeOffset(time, local)
        : new DateTimeOffset(time);
}
