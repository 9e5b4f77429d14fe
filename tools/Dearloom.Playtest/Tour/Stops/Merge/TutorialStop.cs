/*
 * Plays one tutorial course from its trigger to its last step, with a picture of each step. Each
 * sealed class below only names the first step of its course, which TutorialCourse.From looks up,
 * so that step must be the First of an entry in TutorialCourse.All.
 */
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops.Merge;

/// <summary>One course of the board's tutorial, step by step.</summary>
public abstract class TutorialStop(MergeGuideID first) : ITourStop
{
    public void Show(Visit visit)
    {
        HashSet<string> pictured = [];
        TutorialCourse.From(first).Begin(visit);
        // Time runs before each step is followed, so that its pointer has settled when Picture is
        // called.
        do
            visit.Run(1.3f);
        while (visit.Player.FollowLesson(Picture));

        void Picture(string step)
        {
            // Add returns false for a step already seen, so a step reported twice is pictured
            // once.
            if (pictured.Add(step))
                visit.Shot(step);
        }
    }
}

public sealed class MergeTutorialStop() : TutorialStop(MergeGuideID.GameMergeFirst);
public sealed class OrderTutorialStop() : TutorialStop(MergeGuideID.GameOrderFinished);
public sealed class TasksTutorialStop() : TutorialStop(MergeGuideID.GameTasksEntryAppear);
public sealed class GiftTutorialStop() : TutorialStop(MergeGuideID.GameMakeUpStorageClick);
public sealed class BubbleTutorialStop() : TutorialStop(MergeGuideID.GameBubbleFirstAppear);
public sealed class ClosetTutorialStop() : TutorialStop(MergeGuideID.GameClosetFirstAppear);
public sealed class EnergyTutorialStop() : TutorialStop(MergeGuideID.EnergyEmpty);
public sealed class ShopTutorialStop() : TutorialStop(MergeGuideID.ShopFirst);
