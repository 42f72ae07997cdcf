using System.Runtime.CompilerServices;

namespace Bramblo.Workbench.Driver;

public sealed partial class Play
{
    const float Patience = 30;

    bool IsSettled => IsPlayable(Stage);

    /// <summary>Whether the scene on that stage is there and takes input.</summary>
    internal static bool IsPlayable(Stage stage) =>
        !stage.Scenes.IsChanging
        && GameManager.Present is not { isLoadedAllObject: false }
        && SDKManager.Present?.isLoadScene.IsSet != true
        && LoadingScene.Present is not { cgThis.Alpha: > 0 };

    public Play Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            ticks++;
            Stage.Tick();
            Verify();
        }
        return this;
    }

    /// <summary>Moves the calendar on without playing the time between, as a child who comes back tomorrow.</summary>
    public Play Later(TimeSpan time)
    {
        calendarShift += time;
        return Tick();
    }

    public Play Wait(double seconds) => Tick((int)Math.Round(seconds * Clock.TicksPerSecond));

    /// <summary>Waits for something to come true, and fails if it has not after that many seconds.</summary>
    public Play Until(Func<bool> isMet, double within = Patience, [CallerArgumentExpression("isMet")] string what = "")
    {
        for (var left = within * Clock.TicksPerSecond; !isMet(); left--)
        {
            if (left <= 0) throw Failure(FormattableString.Invariant($"waited {within} s in vain for {what}"));
            Tick();
        }
        return this;
    }

    /// <summary>Waits until nothing falls or jumps any more, and what has landed has its size back.</summary>
    public Play UntilLanded() =>
        Tick().Until(() => !All<DragAndDrop2D>().Exists(drag => drag.IsAirborne), what: "things to land").Wait(0.15);

    public Play Settle() => Tick().Until(() => IsSettled, what: "the scene to settle");
}
