using System.Threading;

namespace Dearloom.Engine.Storage;

/// <summary>Writes snapshots one at a time. While the disk is busy, only the newest of those that arrive is kept.</summary>
internal sealed class SaveQueue<T>(Action<T> write, bool inBackground) where T : class
{
    private readonly Lock gate = new();
    private Task worker = Task.CompletedTask;
    private bool isWorking;
    private T? waiting;
    private volatile Exception? failure;

    /// <summary>Why the latest finished write failed, or null when it did not.</summary>
    public Exception? Failure => failure;

    public void Save(T snapshot)
    {
        lock (gate)
        {
            waiting = snapshot;
            if (isWorking)
                return;
            isWorking = true;
        }

        if (inBackground)
            worker = Task.Run(Work);
        else
            Work();
    }

    public void Wait() => worker.Wait();

    private void Work()
    {
        while (Take() is { } snapshot)
        {
            try
            {
                write(snapshot);
                failure = null;
            }
            catch (Exception error)
            {
                failure = error;
            }
        }
    }

    private T? Take()
    {
        lock (gate)
        {
            var snapshot = waiting;
            waiting = null;
            isWorking = snapshot is not null;
            return snapshot;
        }
    }
}
