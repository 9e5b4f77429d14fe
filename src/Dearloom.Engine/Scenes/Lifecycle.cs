/*
 * Keeps components that await their start in a queue, and started ones in one roster per frame
 * moment. Run starts the waiting ones first, then notifies the roster of its moment. Doomed
 * entities wait apart, ordered by due time, until DestroyDoomed reaches them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Dearloom.Engine.Scenes;

/// <summary>Calls running components at the moments of a frame, and carries out deferred destruction.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Must follow the order of the first Moment values, since a moment cast to int indexes the
    /// rosters.
    /// </summary>
    private static readonly Moment[] FrameMoments = [Moment.FixedStep, Moment.Update, Moment.Animate, Moment.LateUpdate];
    private static readonly ConcurrentDictionary<Type, Moment[]> HandledMoments = new();

    private readonly Roster<Component>[] rosters = [.. FrameMoments.Select(_ => new Roster<Component>())];
    private readonly Queue<Component> newcomers = [];
    /// <summary>
    /// Turn lets entities with equal due times go in the order they were doomed, which
    /// PriorityQueue alone does not promise.
    /// </summary>
    private readonly PriorityQueue<Entity, (double Due, long Turn)> doomed = new();
    private long doomedSoFar;

    /// <summary>A component gets no per-frame call before its start.</summary>
    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            newcomers.Enqueue(component);
            return;
        }
        foreach (var moment in MomentsOf(component))
            rosters[(int)moment].Add(component);
    }

    public void Dismiss(Component component)
    {
        foreach (var moment in MomentsOf(component))
            rosters[(int)moment].Remove(component);
    }

    public void Run(Moment moment)
    {
        StartNewcomers();
        foreach (var component in rosters[(int)moment])
            component.Notify(moment);
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // Dismiss leaves the queue alone, so an entry may have stopped running, or be a second
            // one for a component already started.
            if (!component.IsRunning || component.HasStarted)
                continue;
            // Set before Enlist, which would otherwise queue it again and keep this loop from
            // ending.
            component.HasStarted = true;
            Enlist(component);
            component.Notify(Moment.Start);
        }
    }

    public void Doom(Entity entity, double due) => doomed.Enqueue(entity, (due, doomedSoFar++));

    public void DestroyDoomed()
    {
        // Peeks afresh each time, so anything already due that a destruction dooms goes in this
        // same call.
        while (doomed.TryPeek(out _, out var first) && first.Due <= Clock.ExactTime + Clock.Tolerance)
            doomed.Dequeue().DestroyNow();
    }

    // Most components override no per-frame handler, and leaving them off the rosters keeps a frame cheap.
    private static Moment[] MomentsOf(Component component) => HandledMoments.GetOrAdd(component.GetType(), static type =>
    [
        .. FrameMoments.Where(moment =>
            type.GetMethod($"On{moment}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)),
    ]);
}
