using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Tour.Stops.Treatment;

/// <summary>
/// Mina, made up and dressed for a party, in the looks that the seed favours: `--seed 2` and `--seed 3` show the others.
/// The finished face is pictured before she is dressed, with her eyes open and, as a photographer would ask, shut.
/// </summary>
internal sealed class MakeupLevel : ITourStop
{
    public void Show(Visit visit)
    {
        var player = visit.Player;
        visit.OpenLevel("clinic_2d_03");
        player.PlaySteps(visit.Shot, upTo: GameStep.ResetHairstyle);

        var model = Scene.Find<Base2dModelInfoScript>()!;
        visit.Shot("made up eyes open");
        model.CloseEyes();
        visit.Shot("made up eyes shut");
        model.OpenEyes();

        player.PlaySteps(visit.Shot);
        player.TakePhoto(visit.Shot);
        player.AdmireResult(visit.Shot);
    }
}
