namespace Dearloom.Engine.Routines;

/// <summary>Resumes a game's routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly Roster<Routine> running = new();

    public Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        running.Add(routine);
        if (host.IsDestroyed)
            routine.Stop();
        routine.Resume(evenIfWaiting: true);
        return routine;
    }

    /// <summary>Stops a host's routines: all of them, or those started from the given steps.</summary>
    public void Stop(Component host, IEnumerable<Wait>? steps = null)
    {
        foreach (var routine in running)
        {
            if (routine.Host == host && (steps is null || routine.Steps == steps))
                routine.Stop();
        }
    }

    public void Forget(Routine routine) => running.Remove(routine);

    public void Resume()
    {
        foreach (var routine in running)
        {
            if (!routine.WaitsForEndOfFrame)
                routine.Resume(evenIfWaiting: false);
        }
    }

    public void ResumeAtEndOfFrame()
    {
        foreach (var routine in running)
        {
            if (routine.WaitsForEndOfFrame)
                routine.Resume(evenIfWaiting: true);
        }
    }
}
