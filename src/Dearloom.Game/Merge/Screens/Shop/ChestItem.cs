/*
 * Fills a card that ChestDetailView has copied from its template and switches it on. The weight is
 * printed unscaled, so 25 reads 25%.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>One of a chest's drops, with its chance.</summary>
public sealed class ChestItem : Component
{
    public required Image m_icon;
    public required Label m_text;

    public void BindData(ItemCategory category, int level, int weight) =>
        (Owner.IsActive, m_icon.Sprite, m_text.Text) = (true, Items.GetItemIconSpr(category, level), $"{weight}%");
}
