using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Skills;

/// <summary>Doing what the tutorial's hand shows, as a newcomer would.</summary>
public static class GuideSkills
{
    /// <summary>Long enough for a step's hand to appear, and for the item that it points at to land.</summary>
    private const float ReadingSeconds = 0.9f;

    /// <summary>In moves.</summary>
    private const int LongestLesson = 40;

    /// <summary>Long enough to see the dragging hand come back and go through a whole stroke.</summary>
    private const float StrokeSeconds = 8;

    /// <summary>How long the hand must stand still to be seen resting where a drag begins or ends.</summary>
    private const int RestFrames = 3;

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
        player.Pacing.Saw(lesson._guideId);
        var step = $"{lesson._guideId}";
        if (lesson.PointedAt is { } target)
        {
            picture?.Invoke(step);
            player.Tap(Sight.PointOf(target));
        }
        else if (player.WatchStroke(lesson._hand, () => picture?.Invoke(step)) is [var from, var to])
        {
            player.Drag(from, to);
        }
        else
        {
            picture?.Invoke(step);
            player.Tap(Screen.Bounds.Centre);
        }

        return true;
    }

    /// <summary>
    /// Watches the dragging hand, if one is showing a drag, from the moment it comes into view: it rests where the drag
    /// begins, and again where it ends. The hand is out of sight for most of its loop, so the step is pictured while
    /// it rests where the drag begins, and only without a hand when none comes.
    /// </summary>
    private static List<Vector2> WatchStroke(this Player player, Image hand, Action picture)
    {
        var (rests, still, last, wasHidden) = (new List<Vector3>(), 0, hand.Owner.Position, false);
        for (var watched = 0f; hand.Owner.IsActive && watched < StrokeSeconds && rests.Count < 2; watched += GameRig.FrameLength)
        {
            player.Wait(GameRig.FrameLength);
            var (now, isShown) = (hand.Owner.Position, hand is { Owner.IsActiveInScene: true, Alpha: > 0.5f });
            wasHidden |= !isShown;
            still = now == last && isShown && wasHidden ? still + 1 : 0;
            last = now;
            if (still != RestFrames)
                continue;
            rests.Add(now);
            if (rests.Count == 1)
                picture();
        }

        if (rests.Count == 0)
            picture();
        return rests.ConvertAll(WindowManagerV2.MainCamera!.WorldToScreen);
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
