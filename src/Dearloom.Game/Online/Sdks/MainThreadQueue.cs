using System.Collections.Concurrent;

namespace Dearloom.Game.Online.Sdks;

/// <summary>Brings the libraries' notices to the game's thread. Take the instance there; post to it from anywhere.</summary>
public sealed class MainThreadQueue : SingletonComponent<MainThreadQueue>
{
    private readonly ConcurrentQueue<Action> actions = new();

    public void Post(Action action) => actions.Enqueue(action);

    protected override void OnUpdate()
    {
        // What is posted meanwhile waits a frame, so that a failure which retries at once cannot hold this one for ever.
        for (var due = actions.Count; due > 0 && actions.TryDequeue(out var action); due--)
            Guard.Run(action);
    }
}
