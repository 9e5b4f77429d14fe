using Dearloom.Game.Story;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops.Stage;

/// <summary>Every step view and make-up view, pictured at its telling moments.</summary>
public sealed class MakeoverStepsStop : ITourStop
{
    // How long a tried style takes to settle on the stage, and its button to show that it is chosen.
    private const float ChoiceSettles = 0.6f;

    public void Show(Visit visit)
    {
        visit.OpenStage();
        Picture(visit, ("remove_hat", [1.35f]), ("glasses", [1.35f]), ("remove_coat", [1.1f]), ("wash_face", [2.3f, 3.2f]),
            ("untie_hair", [1.4f]), ("cut_hair", [1.1f, 2.75f]), ("remove_all", [1.1f]),
            ("blush", [1.7f]), ("eyeshadow", [0.9f]), ("lipstick", [1.5f, 2.85f]));

        DearStoryManager.Instance.ToChapter_Debug(1, 0);
        StageSetUp.AddFaceSlot("shave_face", "amara_face");
        Picture(visit, ("remove_hat", []), ("remove_gloves", [0.8f]), ("remove_sth_on_hair", [1.3f]), ("wash_hair", [2.1f, 4]),
            ("shave_face", [1.8f]), ("facial_mask", [1.35f, 2.3f]), ("remove_top", [1.1f]), ("remove_bottom", [1.1f]),
            ("remove_shoes", [1.1f]), ("makeup", [2.9f]));
    }

    /// <summary>Takes each step as a bought task would, choosing the third style where there is a choice.</summary>
    internal static void Picture(Visit visit, params (string Slot, float[] Moments)[] steps) => Picture(visit, false, steps);

    /// <param name="choices">Whether each choice of styles is pictured too, with the chosen style tried on.</param>
    internal static void Picture(Visit visit, bool choices, params (string Slot, float[] Moments)[] steps)
    {
        foreach (var (slot, moments) in steps)
        {
            var ends = visit.StageTask(slot);
            if (StageSetUp.Character.CharacterData.GetDressUpData(slot)!.MultiChoice)
                visit.Player.ChooseStyle(2, choices ? () => Settled(visit, $"{slot} choice") : null);
            var start = Clock.Time;
            foreach (var moment in moments)
            {
                visit.Run(start + moment - Clock.Time);
                visit.Shot(slot);
            }
            visit.Player.WaitUntil(() => ends() > 0, $"{slot} to end");
        }
    }

    private static void Settled(Visit visit, string subject)
    {
        visit.Run(ChoiceSettles);
        visit.Shot(subject);
    }
}
