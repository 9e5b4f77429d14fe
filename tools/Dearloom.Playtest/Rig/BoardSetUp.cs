using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Pieces;

namespace Dearloom.Playtest.Rig;

/// <summary>Short cuts onto the merge board, for tests and the tour.</summary>
public static class BoardSetUp
{
    extension(GameRig rig)
    {
        /// <summary>Comes before the launch. Such a player lacks the producers that the shop expects at that level.</summary>
        public void StartAtLevel(int level)
        {
            SaveDataHelper.Save("m_plk", level);
            rig.Excused.Add("enough hotsales data");
        }

        /// <summary>Boots and goes straight to the board.</summary>
        /// <param name="arrange">Changes the profile just before the board is entered.</param>
        public void OpenBoard(Action? arrange = null, int? playerLevel = null)
        {
            if (playerLevel is { } level)
                rig.StartAtLevel(level);
            rig.OpenHome(arrange);
            GameWorldController.Instance.PlayMainGame();
            rig.Step(2);
        }

        /// <summary>The same, with nothing on the board and no locks.</summary>
        public void OpenEmptyBoard(int playerLevel = 1) => rig.OpenBoard(() => SaveBoard([], []), playerLevel);

        /// <summary>Boots to the home screen of a player who has reached the shop, with the first two producers.</summary>
        public void OpenHomeWithShop()
        {
            rig.StartAtLevel(3);
            rig.OpenHome(GrantFirstProducers);
        }

        /// <summary>Lays a new item on an empty cell.</summary>
        public ItemBase Put(ItemCategory category, int level, Cell cell, Action<ItemData>? change = null)
        {
            var data = Items.GetDefaultItemData(category, level, cell);
            change?.Invoke(data);
            var item = GameWorld.Current.items.SpawnNewItem(data);
            rig.Step();
            return item;
        }
    }

    public static void GrantFirstProducers()
    {
        ItemModels.Instance.TryToAddGotItemKey(ItemCategory.Closet, 4);
        ItemModels.Instance.TryToAddGotItemKey(ItemCategory.MakeupBag, 4);
    }

    /// <summary>Writes the board that the next world will load.</summary>
    public static void SaveBoard(List<ItemData> items, List<BlockData> locks)
    {
        SaveDataHelper.Save("m_id_Main", items);
        SaveDataHelper.Save("m_bd_Main", locks);
    }
}
