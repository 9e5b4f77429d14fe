using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Tour.Stops.Stage;

/// <summary>
/// Leo's step views and choices, in the order of his chapter, pictured at their telling moments and each choice with its
/// styles on offer; and his reveal, as he was and as he is.
/// </summary>
public sealed class LeoSteps : ITourStop
{
    public void Show(Visit visit)
    {
        visit.OpenStage(chapter: 7);
        MakeoverStepsStop.Picture(visit, choices: true, ("remove_hat", [1.35f]), ("glasses", [1.35f]), ("remove_coat", [1.1f]),
            ("wash_face", [2.3f, 3.2f]), ("facial_mask", [1.35f, 2.3f]), ("wash_hair", [2.1f, 4]), ("cut_hair", [1.1f, 2.75f]),
            ("hair", [1.5f]), ("remove_top", [1.1f]), ("top", [1.5f]), ("remove_bottom", [1.1f]), ("bottom", [1.5f]),
            ("remove_shoes", [1.1f]), ("shoes", [1.5f]));

        RevealStop.Picture(visit, (2.5f, "reveal before"), (6.5f, "reveal orbit"), (11.6f, "reveal after"));
    }
}
