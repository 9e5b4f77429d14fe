using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Tour.Stops.Stage;

/// <summary>Rafael's step views and choices, in the order of his chapter, pictured at their telling moments.</summary>
public sealed class RafaelSteps : ITourStop
{
    public void Show(Visit visit)
    {
        visit.OpenStage(chapter: 3);
        MakeoverStepsStop.Picture(visit, ("remove_hat", [1.35f]), ("remove_coat", [1.1f]), ("untie_hair", [1.4f]),
            ("wash_face", [2.3f, 3.2f]), ("shave_face", [1.8f]), ("cut_hair", [1.1f, 2.75f]), ("hair", [1.5f]),
            ("remove_top", [1.1f]), ("top", [1.5f]), ("remove_bottom", [1.1f]), ("bottom", [1.5f]), ("remove_shoes", [1.1f]),
            ("shoes", [1.5f]));
    }
}
