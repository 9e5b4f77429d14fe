/*
 * Builds four templates as trees of scene objects: the item detail popup, the inventory popup, and
 * the single slot and single shelf, which are assets of their own. Each popup is put together
 * first, and its finished parts are then handed to the fields of a view component on its root.
 * Cell sizes, row steps and column counts come from constants on the view classes, so a change to
 * those constants moves the layout here too. Texts built empty and parts built hidden wait for
 * values that these templates do not have.
 */
using Dearloom.Content.Kit;
using Dearloom.Content.Merge.Board;
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Screens.Popups;

namespace Dearloom.Content.Merge.Screens;

/// <summary>The popups that lay items out in rows: an item's details, and the inventory.</summary>
internal static class ItemListTemplates
{
    /// <summary>
    /// One row step less the gap between rows, so a grid of these cells spaced by RowGap repeats
    /// exactly every RowPitch. The inventory borrows the size but has its own pitch, and makes up
    /// the difference in its spacing.
    /// </summary>
    private const float CellSize = ItemDetailView.RowPitch - ItemDetailView.RowGap;

    [BuiltAsset(BoardParts.Package, ViewName.ItemDetailView)]
    private static SceneObject Details()
    {
        var popup = new Popup(ViewName.ItemDetailView, "", height: 1460, width: 1180);
        var list = popup.Panel.Scroller("List").Stretched(29, 70, 29, 130);
        var content = list.Content!.Owner.Docked(Alignment.Top).With(new ColumnLayout { Alignment = Alignment.Top });
        // The column stacks its children, so the order of these calls is the order down the popup:
        // level, chain, then the three titled sections.
        var level = content.Note("Level", "", 52, 600, 110);
        var chain = Grid(content, "Chain");
        var (makesTitle, makes) = Section(content, "Produces");
        var (nextTitle, next) = Section(content, "At the next level");
        var (madeTitle, madeBy) = Section(content, "Comes from");

        // The pattern for a cell hangs from the popup's root, outside the scrolled column, so the
        // layout gives it no place there. It stays hidden and reaches the view as _cellTemplate.
        var cell = popup.Root.Image("Cell").Centred(size: CellSize).Hidden();
        var icon = cell.Owner.Image("Icon").Scaled(1.2f);
        var onward = cell.Owner.Box("Next").At(Alignment.Right, 16);
        // The selection frame, the arrow and the info button are created while this initialiser
        // runs, so reordering its lines can also reorder siblings in the tree.
        return popup.Root.With(new ItemDetailView
        {
            m_Background = popup.Backdrop,
            m_Container = popup.Panel.Rect,
            m_CloseButton = popup.Close,
            _containerRTF = content.Rect,
            _nameTxt = popup.Title,
            _levelTxt = level,
            _levelRTF = chain,
            _generatesTitleObj = makesTitle,
            _generatesRTF = makes,
            _nextGeneratesTitleObj = nextTitle,
            _nextGeneratesRTF = next,
            _generatedByTitleObj = madeTitle,
            _generatedByRTF = madeBy,
            _selectionRTF = popup.Root.Icon("Selection", BoardParts.Art("Board_Selection"), CellSize + 14).Owner.Rect,
            _cellTemplate = cell.Owner.Add(new ItemDetailViewItem
            {
                _bgImg = cell,
                _iconImg = icon,
                _nextTipObj = onward,
                _arrowObj = onward.Image("Arrow", Pictures.Of(Sign.Next), Tone.Pink.Main()).Centred(size: 46).Owner,
                _clickBtn = cell.Owner.RoundButton(Sign.Info, Tone.Sky, 84).At(Alignment.TopRight, -28, -28),
                _lockSpr = BoardParts.Art("Cell_Unknown"),
                _unlockSpr = BoardParts.Art("Cell_Known"),
                _unlockLevelSpr = BoardParts.Art("Cell_Level"),
            }),
        });
    }

    [BuiltAsset(BoardParts.Package, ViewName.InventoryView)]
    private static SceneObject Inventory()
    {
        var popup = new Popup(ViewName.InventoryView, "Inventory", height: 1440, width: 1140);
        popup.Panel.Note("Note", "Drag items onto the trunk to keep them here.", 40, 940, 60).At(Alignment.Top, y: -170);
        var content = popup.Panel.Scroller("List").Stretched(60, 80, 60, 230).Content!.Owner.Docked(Alignment.Top);
        // Shelves and slots are stretched over the same content, so their rows must keep step. A
        // shelf is RowPitch - RowGap tall and this spacing adds RowGap, which makes one RowPitch
        // from shelf to shelf.
        var shelves = content.Box("Shelves").Stretched()
            .With(new ColumnLayout { Alignment = Alignment.Top, Spacing = InventoryView.RowGap });
        // A cell plus this vertical spacing also comes to RowPitch, whatever CellSize is, so the
        // slots keep level with the shelves. A cell taller than InventoryView.RowPitch would turn
        // the spacing negative.
        var slots = content.Box("Slots").Stretched().With(new GridLayout
        {
            CellSize = new(CellSize),
            Spacing = new(24, InventoryView.RowPitch - CellSize),
            Columns = InventoryView.Columns,
            Alignment = Alignment.Top,
        });

        // The slot for sale is a child of the slot grid, so it takes up a cell there as a stored
        // item does.
        var more = slots.Well("NewSlot", CellSize, CellSize);
        more.Owner.Image("Plus", Pictures.Of(Sign.Plus), Tone.Green.Main()).Centred(y: 36, size: 96);
        more.Owner.Icon(Emblem.Gem, 64).Centred(-46, -56);
        return popup.Root.With(new InventoryView
        {
            m_Background = popup.Backdrop,
            m_Container = popup.Panel.Rect,
            m_CloseButton = popup.Close,
            _scrollContent = content.Rect,
            _divisionContent = shelves.Rect,
            _itemContent = slots.Rect,
            _newSlotObj = more.Owner,
            _newSlotBtn = more.Pressable(),
            _slotPriceTxt = more.Owner.Text("Price", "", 46, 100, 60).Centred(36, -56),
        });
    }

    [BuiltAsset(BoardParts.Package, nameof(InventoryViewItem))]
    private static SceneObject Slot()
    {
        var slot = new SceneObject(nameof(InventoryViewItem)).Sized(CellSize, CellSize);
        var button = slot.Image("Cell", BoardParts.Art("Cell_Known")).Pressable();
        return slot.With(new InventoryViewItem { _clickBtn = button, _iconImg = button.Owner.Image("Icon").Scaled(1.2f) });
    }

    [BuiltAsset(BoardParts.Package, InventoryView.Division)]
    private static SceneObject Shelf()
    {
        // The height leaves out RowGap because the column in Inventory adds it between shelves.
        // Counting it here as well would push the shelves out of step with the slots.
        var row = new SceneObject(InventoryView.Division)
            .Sized(InventoryView.ContentWidth, InventoryView.RowPitch - InventoryView.RowGap);
        row.Pill("Edge", InventoryView.ContentWidth, 30, Colour.Hex(0xd99a6c)).At(Alignment.Bottom, y: 22);
        row.Pill("Board", InventoryView.ContentWidth, 22, Colour.Hex(0xf3c79d)).At(Alignment.Bottom, y: 30);
        return row;
    }

    /// <summary>
    /// Adds a title and then its grid to the column, and returns both because both start hidden:
    /// showing the grid does not show its title. The words serve as text and as object name, with "
    /// grid" added for the second object to keep the two names apart.
    /// </summary>
    private static (SceneObject Title, UiRect Grid) Section(SceneObject content, string words)
    {
        var title = content.Box(words).Sized(ItemDetailView.GridWidth, ItemDetailView.TitleHeight).Hidden();
        title.Pill("Band", 960, 72, Palette.Wall).Centred(y: -6).Owner.Text("Text", words, 44, 800, 60);
        return (title, Grid(content, $"{words} grid"));
    }

    /// <summary>
    /// The grid starts hidden and empty. Its rows repeat every ItemDetailView.RowPitch, since
    /// CellSize was derived from the same RowGap used here.
    /// </summary>
    private static UiRect Grid(SceneObject content, string name) => content.Box(name).Hidden().With(new GridLayout
    {
        CellSize = new(CellSize),
        Spacing = new(32, ItemDetailView.RowGap),
        Columns = ItemDetailView.Columns,
    }).Rect;
}
