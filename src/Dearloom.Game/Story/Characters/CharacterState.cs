using System.Text.Json.Serialization;

namespace Dearloom.Game.Story.Characters;

/// <summary>A character's saved look and pose.</summary>
public sealed class CharacterState
{
    internal const string KeyPrefix = "cs1_csf_";

    private const string ConfidentFromTheStart = "Character 2";

    public CharacterIdle CurrentCharacterIdle { get; set; }
    public MakeOverState CurrentMakeOver { get; set; } = new();

    [JsonIgnore]
    public CharacterData CharacterData { get; private set; } = new("");

    /// <summary>The look last saved for a character, or null if they have none yet. Its catalogue is not loaded.</summary>
    public static CharacterState? Saved(string characterId) => SaveDataHelper.Load<CharacterState>(SaveKey(characterId), null);

    /// <summary>Takes effect with the next store.</summary>
    public static void DeleteLocalState(string characterId) => SaveDataHelper.Delete(SaveKey(characterId));

    public void Init(CharacterData characterData)
    {
        CharacterData = characterData;
        var state = SaveDataHelper.Load<CharacterState>(SaveKey(characterData.CharacterId), null) ?? GetDefaultState();
        CurrentMakeOver = state.CurrentMakeOver;
        CurrentCharacterIdle = state.CurrentCharacterIdle;
    }

    /// <summary>The same character as the chapter first finds them. It is not saved.</summary>
    public CharacterState GetDefaultState() => new()
    {
        CharacterData = CharacterData,
        CurrentMakeOver = CharacterData.InitialMakeOver.Clone(),
        CurrentCharacterIdle = CharacterData.CharacterId == ConfidentFromTheStart ? CharacterIdle.confident : CharacterIdle.diffident,
    };

    /// <summary>Changes a slot, with the slots that it clears and the extras that it brings, and saves.</summary>
    public MakeOverItem ChangeMakeOver(string makeoverId, string? itemId, bool mayToggle = true)
    {
        var slot = CharacterData.GetDressUpData(makeoverId)!;
        slot.RemoveIds.ForEach(RemoveMakeOver);
        foreach (var extra in slot.ExtraItemIds)
            CurrentMakeOver.ChangeMakeOver(CharacterData.GetMakeOverId(extra)!, extra, toggle: false);

        var entry = CurrentMakeOver.ChangeMakeOver(makeoverId, itemId, mayToggle && slot.IsToggle);
        SaveCurrentState();
        return entry;
    }

    /// <summary>Takes the pose that a task names, if it names one. The next save keeps it.</summary>
    public void ChangeIdle(string name)
    {
        if (name != "")
            CurrentCharacterIdle = Enum.Parse<CharacterIdle>(name);
    }

    public void RemoveMakeOver(string makeOverId)
    {
        CurrentMakeOver.Remove(makeOverId);
        SaveCurrentState();
    }

    public void SaveCurrentState() => SaveDataHelper.Save(SaveKey(CharacterData.CharacterId), this);

    private static string SaveKey(string characterId) => KeyPrefix + characterId;
}
