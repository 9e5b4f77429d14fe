using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Tour.Stops.Stage;

/// <summary>The first chapter's reveal, from the flash to the way back.</summary>
public sealed class RevealStop : ITourStop
{
    public void Show(Visit visit)
    {
        visit.OpenStage(chapter: 0, tasksDone: 15);
        Picture(visit, (0.7f, "flash"), (2.5f, "before"), (3.35f, "wipe"), (6.5f, "orbit"), (8.6f, "close"),
            (10.45f, "wipe back"), (11.6f, "after"));
    }

    /// <summary>Plays the chapter's reveal, pictured at moments after it begins.</summary>
    internal static void Picture(Visit visit, params (float Time, string Subject)[] moments)
    {
        visit.StageTask(StageSetUp.Tasks[^1]);
        var start = Clock.Time;
        foreach (var (time, subject) in moments)
        {
            visit.Run(start + time - Clock.Time);
            visit.Shot(subject);
        }
    }
}
