using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Tour.Stops.Stage;

/// <summary>Kayla's step views and choices, in the order of her chapter, pictured at their telling moments.</summary>
public sealed class KaylaSteps : ITourStop
{
    public void Show(Visit visit)
    {
        visit.OpenStage(chapter: 6);
        MakeoverStepsStop.Picture(visit, ("remove_hat", [1.35f]), ("remove_gloves", [0.8f]), ("remove_coat", [1.1f]),
            ("remove_sth_on_hair", [1.3f]), ("untie_hair", [1.4f]), ("wash_face", [2.3f, 3.2f]), ("facial_mask", [1.35f, 2.3f]),
            ("wash_hair", [2.1f, 4]), ("hair", [1.5f]), ("remove_all", [1.1f]), ("dress", [1.5f]), ("remove_shoes", [1.1f]),
            ("shoes", [1.5f]), ("makeup", [2.9f]), ("lipstick", [1.5f, 2.85f]), ("accessory", [1.5f]));
    }
}
