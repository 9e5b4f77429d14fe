using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Tour.Stops.Treatment;

/// <summary>The storage level from its card on the list to the way home.</summary>
internal sealed class TidyUpLevel : ITourStop
{
    public void Show(Visit visit)
    {
        visit.OpenListAtLastLevel();
        visit.Player.Wait(1);
        visit.Shot("list");
        visit.Player.EnterLevel(GameData.Instance.levelSortOrderList.Count);
        visit.Player.PlayStorageLevel(visit.Shot);
    }
}
