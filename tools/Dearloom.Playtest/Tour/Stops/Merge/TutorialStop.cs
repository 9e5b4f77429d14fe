using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops.Merge;

/// <summary>The steps of the board's tutorial.</summary>
public sealed class TutorialStop : ITourStop
{
    public void Show(Visit visit)
    {
        HashSet<string> pictured = [];
        foreach (var course in TutorialCourse.All)
        {
            course.Begin(visit);
            do
                visit.Run(2);
            while (visit.Player.FollowLesson(Picture));
            visit.Restart();
        }

        void Picture(string step)
        {
            if (pictured.Add(step))
                visit.Shot(step);
        }
    }
}
