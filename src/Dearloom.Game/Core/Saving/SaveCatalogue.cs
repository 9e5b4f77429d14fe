using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Runtime.InteropServices;
using System.Text.Json;
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Board.Orders;
using Dearloom.Game.Merge.Board.Pieces;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Merge.Screens.Shop;
using Dearloom.Game.Online.Activities;
using Dearloom.Game.Online.Analytics;
using Dearloom.Game.Online.Pass;
using Dearloom.Game.Stage.DressUp;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Characters;
using Dearloom.Game.Story.Home;
using Dearloom.Game.Story.Tasks;
using Dearloom.Game.Story.Tutorial;
using Dearloom.Game.Treatment.Flow;

namespace Dearloom.Game.Core.Saving;

/// <summary>The type of every value in the save document, so that a save can be checked whole before any of it is used.</summary>
/// <remarks>A key that is not here is not checked: an older version may have left it, and nothing reads it.</remarks>
internal static class SaveCatalogue
{
    private static readonly Kind Flag = Kind.Of<bool>();

    // Each step of a tutorial is a flag under its own name.
    private static readonly FrozenSet<string> GuideSteps = Enum.GetNames<MergeGuideID>().Concat(Enum.GetNames<TaskGuideID>()).ToFrozenSet();

    private static readonly FrozenDictionary<string, Kind> Keys = new Dictionary<string, Kind>
    {
        [ASMRGameData.SaveKey] = Kind.Of<ASMRGameData>(),
        [GameContoller.PendingRewardKey] = Kind.Of<string>(),
        [CurrencyData.CoinsKey] = Kind.Of<int>(),
        [CurrencyData.GemsKey] = Kind.Of<int>(),
        [CurrencyData.EnergyKey] = Kind.Of<int>(),
        [CurrencyData.ChargeStartKey] = Kind.Of<long>(),
        [PlayerLevelData.LevelKey] = Kind.Of<int>(),
        [PlayerLevelData.XpKey] = Kind.Of<int>(),
        [ItemModelsData.SaveKey] = Kind.Of<Dictionary<ItemCategory, HashSet<int>>>(),
        [GameBaseDataController.SaveKey] = Kind.Of<GameBaseData>(),
        [MergeProducerDebugger.SaveKey] = Flag,
        [ShopDataManager.DailySpecialsKey] = Kind.Of<List<ShopItemNormalData>>(),
        [ShopDataManager.HotSalesKey] = Kind.Of<List<ShopItemNormalData>>(),
        [ShopItemGemsFreeDataManager.UnfrozenKey] = Kind.Of<long>(),
        [DearStoryManager.kCurrentChapterIndexKey] = Kind.Of<int>(),
        [DearStoryManager.kCurrentCharacterIdKey] = Kind.Of<string>(),
        [TasksListView.LastSeenKey] = Kind.Of<string>(),
        [HomeView.LastPlayedTipsKey] = Kind.Of<string>(),
        [DearloomMakeOverSelectionGuideView.NotYetShownKey] = Flag,
        [BehaviorTrackerData.Key] = Kind.Of<BehaviorTrackerData>(),
        [ActivityBase.Key] = Kind.Of<UserActivityBaseData>(),
        [UserActivityData.OpenedKey] = Kind.Of<Dictionary<TypeOfActivity, long>>(),
        [UserActivityData.LastOpenedKey] = Kind.Of<Dictionary<TypeOfActivity, long>>(),
        [UserPassActivityData.ProgressKey] = Kind.Of<UserPassActivityDataModel>(),
        [UserPassActivityData.MissionsKey] = Kind.Of<PassMissionsData>(),
    }.ToFrozenDictionary();

    // Keys that end in a world's, a chapter's or a character's name.
    private static readonly (string Prefix, Kind Kind)[] Families =
    [
        (GameWorldData.ItemsKey, Kind.Of<List<ItemData>>()),
        (GameWorldData.BlocksKey, Kind.Of<List<BlockData>>()),
        (GameWorldData.InventoryKey, Kind.Of<InventoryData>()),
        (GameWorldData.OrdersKey, Kind.Of<OrderData>()),
        (GameWorldData.StorageKey, Kind.Of<TemporaryStorageData>()),
        (ChapterState.KeyPrefix, Kind.Of<ChapterState>()),
        (CharacterState.KeyPrefix, Kind.Of<CharacterState>()),
    ];

    /// <summary>The type that the game keeps under the key, or null when the key is not one of its own.</summary>
    public static Type? TypeOf(string key) => KindOf(key)?.Type;

    /// <summary>Whether the text is a document whose every known value reads as its type.</summary>
    public static bool Fits(string document)
    {
        try
        {
            using var stored = JsonDocument.Parse(document);
            return stored.RootElement.ValueKind == JsonValueKind.Object && stored.RootElement.EnumerateObject()
                .All(member => Fits(member.Name, member.Value));
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // Every store checks the whole document, in which most values are as they were at the last: each key's last value
    // that fitted is not read again.
    private static readonly ConcurrentDictionary<string, byte[]> lastFitting = new();

    private static bool Fits(string key, JsonElement value)
    {
        var raw = JsonMarshal.GetRawUtf8Value(value);
        if (lastFitting.TryGetValue(key, out var fitted) && raw.SequenceEqual(fitted))
            return true;
        if (KindOf(key) is { } kind && !kind.Fits(value.GetRawText()))
            return false;
        lastFitting[key] = raw.ToArray();
        return true;
    }

    private static Kind? KindOf(string key) => Keys.GetValueOrDefault(key) ?? (GuideSteps.Contains(key) ? Flag : null)
        ?? Families.FirstOrDefault(family => key.StartsWith(family.Prefix, StringComparison.Ordinal)).Kind;

    private sealed record Kind(Type Type, Func<string, bool> Fits)
    {
        // A value type must be there; a record may be null, which its reader takes as a fresh one.
        public static Kind Of<T>() => new(typeof(T), text =>
        {
            try
            {
                return Json.Read<T>(text) is not null || !typeof(T).IsValueType;
            }
            catch (JsonException)
            {
                return false;
            }
        });
    }
}
