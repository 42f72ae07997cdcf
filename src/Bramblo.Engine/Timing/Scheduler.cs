/*
 * Runs a routine's first step at once in Start, then each later step from Advance when its wait is
 * due.
 */
namespace Bramblo.Engine.Timing;

sealed class Scheduler(Clock clock, Log log)
{
    readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        if (!routine.IsRunning) return routine;
        routines.Add(routine);
        Resume(routine);
        return routine;
    }

    public void Advance()
    {
        // Counted by index because a step may start routines, which grows the list during the
        // loop.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning && routines[i].IsDue(clock)) Resume(routines[i]);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Resume(Routine routine) => log.Guard(routine, static routine => routine.Resume());
}
