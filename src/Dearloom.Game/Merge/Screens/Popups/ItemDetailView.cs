/*
 * Opens on one item and fills up to four grids: its chain, what it drops, what only the next level
 * adds, and what makes it. Init passes each list to Fill, which copies the template cell for each
 * entry and adds the grid's height to _totalHeight. The list and the panel are sized from that
 * sum, so this must come after the last Fill.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Game.Merge.Screens.Popups;

/// <summary>An item's whole chain, with what it makes and what makes it.</summary>
public sealed class ItemDetailView : MergePopup
{
    public const int Columns = 4;
    public const float GridWidth = 1000, RowPitch = 246, RowGap = 20, TitleHeight = 96, HeaderHeight = 230;
    public const float ContentWidth = 1122, LeastHeight = 1180;

    /// <summary>
    /// The panel grows with its rows up to this, so that a chain and its sections show whole; only a longer one scrolls.
    /// </summary>
    public const float TallestPanel = 2120;

    /// <summary>What the panel holds above and below its list: the ribbon and the margin under the last row.</summary>
    private const float PanelFrame = 200;

    public required UiRect _containerRTF, _levelRTF, _generatesRTF, _generatedByRTF, _nextGeneratesRTF, _selectionRTF;
    public required SceneObject _generatesTitleObj, _generatedByTitleObj, _nextGeneratesTitleObj;
    public required ItemDetailViewItem _cellTemplate;
    public required Label _nameTxt, _levelTxt;

    private float _totalHeight = HeaderHeight;

    private static ItemModels Catalogue => ItemModels.Instance;

    public static void Show(ItemCategory category, int level) =>
        Open<ItemDetailView>(ViewName.ItemDetailView).Init(category, level);

    /// <summary>
    /// Keeps only category and level, so that Except in Init can compare the drops of two levels. A
    /// null row, or one that is neither producer nor chest, gives an empty list.
    /// </summary>
    private static IEnumerable<CategoryLevelModel> DropsOf(ItemModelBase? row) =>
        (row switch { ProducerItemModel producer => producer.generates, BoxItemModel chest => chest.generates, _ => [] })
        .Select(drop => new CategoryLevelModel(drop.category, drop.level));

    private void Init(ItemCategory category, int level)
    {
        var row = Catalogue.GetMergeItemModel(category, level)!;
        (_nameTxt.Text, _levelTxt.Text) = (row.name, $"Level {row.level}");

        var chain = Enumerable.Range(1, Catalogue.GetMergeItemMaxLevel(category))
            .Select(each => new CategoryLevelModel(category, each));
        Fill(_levelRTF, null, chain, (cell, link) =>
        {
            cell.Init(link, selected: link == row, isLevelItem: true);
            // Levels 4, 8 and so on end a row of the grid, where no neighbour follows on the
            // right.
            if (link.level % Columns == 0)
                cell.HideArrow();
            if (link != row)
                return;
            _selectionRTF.Owner.SetParent(cell.Owner, keepWorld: false);
            _selectionRTF.Owner.LocalPosition = Vector3.Zero;
        });

        var sources = row switch
        {
            ProducerItemModel producer => producer.generatedBy,
            TargetItemModel goods =>
            goods.generatedBy,
            _ => []
        };
        // If this level drops A and the next drops A and B, only B is left. Where the catalogue
        // has no next level, DropsOf gets null and the section stays hidden.
        var newDrops = DropsOf(Catalogue.GetMergeItemModel(category, level + 1)).Except(DropsOf(row));
        Fill(_generatesRTF, _generatesTitleObj, DropsOf(row), (cell, drop) => cell.Init(drop, isGenerates: true));
        Fill(_nextGeneratesRTF, _nextGeneratesTitleObj, newDrops, (cell, drop) => cell.Init(drop));
        Fill(_generatedByRTF, _generatedByTitleObj, sources, (cell, source) => cell.Init(source, showDetail: true));
        _containerRTF.SizeDelta = new(ContentWidth, Math.Max(_totalHeight, LeastHeight));
        var panel = m_Container.SizeDelta;
        // The panel never shrinks below its own height: a list of 1500 asks for 1700, and one
        // above 1920 stops at 2120. Math.Clamp throws if the panel starts out taller than that.
        m_Container.SizeDelta = panel with { Y = Math.Clamp(_totalHeight + PanelFrame, panel.Y, TallestPanel) };
    }

    /// <summary>A section with nothing in it stays hidden.</summary>
    private void Fill(UiRect grid, SceneObject? title, IEnumerable<CategoryLevelModel> items, Action<ItemDetailViewItem,
        ItemModelBase> init)
    {
        foreach (var (category, level) in items)
        {
            var cell = _cellTemplate.Owner.Copy(grid.Owner);
            cell.IsActive = true;
            init(cell.Require<ItemDetailViewItem>(), Catalogue.GetMergeItemModel(category, level)!);
        }

        // Counts all the grid's children, not only the copies made here. Five give (5 + 3) / 4 = 2
        // rows, so the grid is 2 * 246 - 20 = 472 high and adds 472 + 96 = 568 to the total.
        var rows = (grid.Owner.Children.Count + Columns - 1) / Columns;
        if (rows == 0)
            return;
        title?.IsActive = true;
        grid.Owner.IsActive = true;
        grid.SizeDelta = new(GridWidth, rows * RowPitch - RowGap);
        _totalHeight += grid.SizeDelta.Y + TitleHeight;
    }
}
