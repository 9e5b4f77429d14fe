using Dearloom.Game.Merge.Screens.Guide;

namespace Dearloom.Playtest.Skills;

/// <summary>Doing what the tutorial's hand shows, as a newcomer would.</summary>
public static class GuideSkills
{
    /// <summary>Long enough for a step's hand to appear, and for the item that it points at to land.</summary>
    private const float ReadingSeconds = 0.9f;

    /// <summary>In moves.</summary>
    private const int LongestLesson = 40;

    /// <summary>The topmost overlay that is teaching a step, as opposed to hinting.</summary>
    public static MergeGameGuideView? Lesson =>
        Scene.FindAll<MergeGameGuideView>().LastOrDefault(view => view.IsOpen && view._guideId != default);

    /// <summary>Makes the one move that the tutorial asks for, and says whether it asked for any.</summary>
    public static bool FollowLesson(this Player player, Action<string>? picture = null)
    {
        if (Lesson is null)
            return false;
        player.Wait(ReadingSeconds);
        if (Lesson is not { _charactorTrans.IsActive: true } lesson)
            return true;

        player.Note($"follow the tutorial's {lesson._guideId}");
        picture?.Invoke($"{lesson._guideId}");
        if (lesson.ShownDrag is var (from, to))
            player.Drag(BoardSight.PointOf(from), BoardSight.PointOf(to));
        else
            player.Tap(lesson.PointedAt is { } target ? Sight.PointOf(target) : Screen.Bounds.Centre);
        return true;
    }

    /// <summary>Follows the tutorial for as long as it leads, and then makes a move of the player's own.</summary>
    public static void BetweenLessons(this Player player, Action move)
    {
        while (true)
        {
            for (var moves = 0; player.FollowLesson(); moves++)
            {
                if (moves > LongestLesson)
                    throw player.Rig.Failure($"The tutorial's {Lesson?._guideId} does not end.");
                player.Wait(ReadingSeconds);
            }

            try
            {
                move();
                return;
            }
            catch (PlaytestException) when (Lesson is not null)
            {
                player.Note("a lesson has got in the way");
            }
        }
    }
}
