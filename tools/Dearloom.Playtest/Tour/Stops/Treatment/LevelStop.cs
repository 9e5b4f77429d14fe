using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Tour.Stops.Treatment;

/// <summary>Plays one level, with pictures of the start, middle and end of each step, of the photo and of the result.</summary>
public abstract class LevelStop(string levelId) : ITourStop
{
    public void Show(Visit visit) => Play(visit, levelId);

    public static void Play(Visit visit, string levelId)
    {
        visit.OpenLevel(levelId);
        visit.Player.PlaySteps(visit.Shot);
        visit.Player.TakePhoto(visit.Shot);
        visit.Player.AdmireResult(visit.Shot);
    }
}
