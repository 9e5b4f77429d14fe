using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Merge.Board;

/// <summary>A game for tests of the board, with words for what is on it.</summary>
public abstract class BoardWorld : TestGame
{
    protected static readonly Cell Middle = new(3, 4);

    protected static CurrencyController Account => CurrencyController.Instance;

    /// <summary>"Makeup_2" for an item, "(Makeup_2)" for a bubble, and nothing for any other cell.</summary>
    protected static string On(int x, int y) => BoardSight.ItemOn(new(x, y))?.data is not { } item ? ""
        : item.isBubble ? $"({item.category}_{item.level})" : $"{item.category}_{item.level}";

    protected static void AssertTip(string text) => Assert.Contains(Scene.FindAll<WorldLabel>(), label => label.Text == text);

    protected void FillBoard()
    {
        foreach (var cell in BoardSight.EmptyCells.ToList())
            this.Put(ItemCategory.Duck, 8, cell);
    }

    /// <summary>Makes a square below the board the place where items are stored, and gives its middle.</summary>
    protected Vector2 InventoryButton()
    {
        var button = new SceneObject("Inventory", WindowManagerV2.GetWindow(WindowManagerV2.NormalWindowOrder));
        button.Rect.SizeDelta = new(180);
        button.LocalPosition = new(500, -1030, 0);
        World.inventory.SetInventoryCorners(button.Rect);
        return Sight.PointOf(button);
    }
}
