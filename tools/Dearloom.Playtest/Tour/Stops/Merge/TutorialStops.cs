/*
 * Turns each entry of TutorialCourse.All into a named tour row, so a new course there gets its row
 * here without further code.
 */
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops.Merge;

/// <summary>Each course of the board's tutorial, step by step.</summary>
public sealed class TutorialStops : ITourStopTable
{
    /// <summary>
    /// A row takes its name from the first step, as in GameMergeFirstTutorial; the course begins
    /// only when its action is invoked.
    /// </summary>
    public IEnumerable<(string Name, Action<Visit> Show)> Rows =>
        TutorialCourse.All.Select(course => ($"{course.First}Tutorial", new Action<Visit>(visit => Show(course, visit))));

    private static void Show(TutorialCourse course, Visit visit)
    {
        HashSet<string> pictured = [];
        course.Begin(visit);
        do
            visit.Run(1.3f);
        while (visit.Player.FollowLesson(Picture));

        void Picture(string step)
        {
            if (pictured.Add(step))
                visit.Shot(step);
        }
    }
}
