/*
 * Joins the rows of four item tables into one catalogue by category, and keeps beside it the saved
 * record of the levels the player has obtained. Init sends each table through Add, which fills
 * rows and types together, and the lookups read from those two. Questions about obtained items go
 * to ItemModelsData instead, and GetCanSpawnProducers combines both sources.
 */
namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>The catalogue of everything that can lie on the board, and of what the player has had of it.</summary>
public sealed class ItemModels : Singleton<ItemModels>
{
    private const int KeysPerLevel = 10000;

    private readonly ItemModelsData data = new();
    private readonly Dictionary<ItemCategory, List<ItemModelBase>> rows = [];
    private readonly Dictionary<ItemCategory, ItemType> types = [];

    /// <summary>
    /// The category takes the lower four digits and the level the digits above, so category numbers
    /// must stay below KeysPerLevel. Closet at level 4 gives 101 + 4 * 10000 = 40101, which
    /// GetItemFromKey splits back into 101 and 4.
    /// </summary>
    public static int GetItemKey(ItemCategory category, int level) => (int)category + level * KeysPerLevel;

    public static bool IsCurrency(ItemCategory category) => category is >= ItemCategory.Coins and <= ItemCategory.Gems;

    public CategoryLevelModel GetItemFromKey(int key) => new((ItemCategory)(key % KeysPerLevel), key / KeysPerLevel);

    /// <summary>The rows of a category, in the order of its table.</summary>
    public IReadOnlyList<ItemModelBase> GetChain(ItemCategory category) => rows.GetValueOrDefault(category) ?? [];

    public ItemModelBase? GetMergeItemModel(ItemCategory category, int level) =>
        GetChain(category).FirstOrDefault(row => row.level == level);

    /// <summary>
    /// Gives 0 for a category without rows. Max never meets an empty list, because Add creates a
    /// list only when it has a row to put in it.
    /// </summary>
    public int GetMergeItemMaxLevel(ItemCategory category) => rows.GetValueOrDefault(category)?.Max(row => row.level) ?? 0;

    /// <summary>The category must be in the catalogue.</summary>
    public string GetMergeItemTemplateName(ItemCategory category) => $"{types[category]}Item";

    public bool TryToGetItemType(ItemCategory category, out ItemType type) => types.TryGetValue(category, out type);

    public bool IsGotItem(ItemCategory category, int level) => data.Contains(category, level);

    public int GetGotItemHighestLevel(ItemCategory category) => data.HighestLevel(category);

    public void TryToAddGotItemKey(ItemCategory category, int level) => data.Add(category, level);

    /// <summary>Appends the producers whose highest level ever obtained drops something, and lists them as text too.</summary>
    public void GetCanSpawnProducers(List<ItemCategory> producers, out string text)
    {
        text = "";
        foreach (var category in data.Categories)
        {
            // A level without a row gives null, which fails the pattern just as a row of another
            // type or an empty generates does.
            if (GetMergeItemModel(category, data.HighestLevel(category)) is not ProducerItemModel { generates: [_, ..] } row)
                continue;
            producers.Add(category);
            text += $"{category}_{row.level}|";
        }
    }

    protected override void Init()
    {
        Add(MergeTables.Rows<ProducerItemModelConfig, ProducerItemModel>(), ItemType.Producer);
        Add(MergeTables.Rows<BoxItemModelConfig, BoxItemModel>(), ItemType.Box);
        Add(MergeTables.Rows<RewardItemModelConfig, RewardItemModel>(), ItemType.Reward);
        Add(MergeTables.Rows<TargetItemModelConfig, TargetItemModel>(), ItemType.Target);
    }

    private void Add(IEnumerable<ItemModelBase> table, ItemType type)
    {
        foreach (var row in table)
        {
            // The first table to name a category settles its type, so the order of the calls in
            // Init decides if two tables share one.
            if (types.TryAdd(row.category, type))
                rows[row.category] = [];
            rows[row.category].Add(row);
        }
    }
}
