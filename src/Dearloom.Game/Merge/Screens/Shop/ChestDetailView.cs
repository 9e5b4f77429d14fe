/*
 * Lists the drops of the chest held by ChestViewManager, which must therefore be set before this
 * popup opens.
 */
using Dearloom.Game.Merge.Screens.Popups;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>What a chest may hold.</summary>
public sealed class ChestDetailView : MergePopup
{
    public required Label m_title, m_itemsCount;
    public required ChestItem m_item;
    public required SceneObject m_itemsContainer;

    protected override void OnStart()
    {
        base.OnStart();
        var chest = ChestViewManager.Instance.Item;
        (m_title.Text, m_itemsCount.Text) = (ChestViewManager.Instance.Name, $"{chest?.maxTapCount}");
        // A null chest leaves the list without cards and the count blank. Each drop gets its own
        // copy of the template card.
        foreach (var drop in chest?.generates ?? [])
            m_item.Owner.Copy(m_itemsContainer).Require<ChestItem>().BindData(drop.category, drop.level, drop.weight);
    }
}
