/*
 * Tracks which chapter is current and which character is on the stage, and works out task numbers
 * from them. Init reads the chapter table, restores the saved chapter and then loads its
 * character, so it must have run to its end before the rest is used. The chapter index and the
 * character id live in the saved data, and their setters only store them; LeaveFor and
 * UpdateCurrentCharacter also load the matching objects. Moving to another chapter through
 * LeaveFor leaves the character untouched.
 */
using System.Globalization;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Stage;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Characters;

namespace Dearloom.Game.Story;

/// <summary>The player's place in the story: the current chapter, and the character who stands on the stage.</summary>
public sealed class DearStoryManager : LoomInstanceSingleton<DearStoryManager>
{
    public const string kCurrentChapterIndexKey = "lsm_csin";
    public const string kCurrentCharacterIdKey = "lsm_cci";

    private const int NumbersPerChapter = 1000;

    public bool HasInit { get; private set; }
    public List<ChapterData> ChaptersData { get; private set; } = [];

    /// <summary>Null until the launch has prepared the story, and so is the character.</summary>
    public ChapterState CurrentChapter { get; private set; } = null!;

    public CharacterState CurrentCharacter { get; private set; } = null!;

    public int CurrentChapterIndex
    {
        get => SaveDataHelper.Load(kCurrentChapterIndexKey, 0);
        set => SaveDataHelper.Save(kCurrentChapterIndexKey, value);
    }

    public string CurrentCharacterId
    {
        get => SaveDataHelper.Load(kCurrentCharacterIdKey, "")!;
        set => SaveDataHelper.Save(kCurrentCharacterIdKey, value);
    }

    /// <summary>Tasks are numbered through the whole story: the first chapter's from 1001, the second's from 2001.</summary>
    private int ChapterBase => (CurrentChapterIndex + 1) * NumbersPerChapter;

    public IEnumerable<Wait> Init()
    {
        if (HasInit)
            yield break;

        LoadChaptersData();
        LoadCurrentChapter();
        // Loaded before any move to the next chapter, so a player who has finished one starts with
        // that chapter's character, read from that chapter's tables.
        UpdateCurrentCharacter(CurrentChapter.ChapterData.CharacterId);
        MoveToNextChapterIfPossible();
        HasInit = true;
    }

    public void UpdateCurrentCharacter(string characterId)
    {
        // Saved first, since LoadCurrentCharacter reads the id back from the save.
        CurrentCharacterId = characterId;
        LoadCurrentCharacter();
    }

    /// <summary>The character stays until the new chapter's first story, or the next launch, brings on its own.</summary>
    public void MoveToNextChapterIfPossible()
    {
        // The last chapter stays current once it is finished: with 3 chapters, indexes 0 and 1 can
        // move on and 2 cannot.
        if (CurrentChapter.IsChapterFinished && CurrentChapterIndex < ChaptersData.Count - 1)
            LeaveFor(CurrentChapterIndex + 1);
    }

    /// <summary>
    /// HasInit is tested first because CurrentChapter may still be null before the launch is
    /// through.
    /// </summary>
    public bool AreAllChaptersFinished() =>
        HasInit && CurrentChapter.IsChapterFinished && CurrentChapter.ChapterData.ChapterId == ChaptersData[^1].ChapterId;

    public string GetCharacterRole(string characterId) => ChaptersData.First(chapter => chapter.CharacterId == characterId).Role;

    /// <summary>
    /// In the second chapter (index 1), task "3" gives 2000 + 3 = 2003. Text that is not a whole
    /// number throws.
    /// </summary>
    public int GetTaskId(string taskId) => ChapterBase + int.Parse(taskId, CultureInfo.InvariantCulture);

    /// <summary>
    /// With a TaskProgress of 2 in the first chapter this gives 1000 + 2 + 1 = 1003, while
    /// GetFinishedProgress gives 1002.
    /// </summary>
    public int GetCurrentTaskId() => ChapterBase + CurrentChapter.TaskProgress + 1;

    public int GetFinishedProgress() => CurrentChapter is null ? 0 : ChapterBase + CurrentChapter.TaskProgress;

    public bool CanCompleteTask() =>
        CurrentChapter is not null && CurrencyController.Instance.Coins >= CurrentChapter.GetAvailableTasksMiniPrice();

    /// <summary>Jumps to a chapter, with its character dressed as after that many tasks.</summary>
    public void ToChapter_Debug(int currentChapterIndex, int progress)
    {
        LeaveFor(currentChapterIndex);
        var chapter = CurrentChapter.ChapterData;
        // Without this, loading the character would restore their saved look, and the tasks would
        // be replayed on top of it instead of on the chapter's initial one.
        CharacterState.DeleteLocalState(chapter.CharacterId);
        UpdateCurrentCharacter(chapter.CharacterId);
        var stage = DearloomMakeOverControl.Controller;
        stage.Init(CurrentCharacter);
        foreach (var task in chapter.TasksData.Take(progress))
        {
            if (CurrentCharacter.CharacterData.GetDressUpData(task.MakeOverId) is not { } slot)
                continue;
            // A toggle slot ends up empty either way: a worn item is replaced by null, and a bare
            // slot takes the empty id. Any other slot takes the last item that it offers, so it
            // must offer at least one.
            stage.ChangeMakeOver(CurrentCharacter.ChangeMakeOver(slot.MakeOverId, slot.IsToggle ? "" : slot.MakeOverItemsData[^1].ItemId));
            stage.PlayAnimation(task.ChangeCharacterIdle);
            CurrentCharacter.ChangeIdle(task.ChangeCharacterIdle);
        }

        // ChangeIdle does not save, so without this the pose of the last task would be missing
        // from the save.
        CurrentCharacter.SaveCurrentState();
    }

    private void LeaveFor(int chapterIndex)
    {
        // Must come before the reload, while CurrentChapter is still the chapter being left.
        CurrentChapter.DeleteLocalState();
        CurrentChapterIndex = chapterIndex;
        LoadCurrentChapter();
    }

    private void LoadChaptersData() =>
        ChaptersData = StoryCells.Rows(ChapterAssetsProvider.Instance.GetChaptersConfig(), ChapterData.Populate);

    private void LoadCurrentChapter()
    {
        // A saved index beyond the table is pulled back and stored again: 5 becomes 2 when there
        // are 3 chapters. With no chapters this throws, as the upper bound falls below the lower.
        CurrentChapterIndex = Math.Clamp(CurrentChapterIndex, 0, ChaptersData.Count - 1);
        var chapter = ChaptersData[CurrentChapterIndex];
        chapter.LoadTasksData();
        CurrentChapter = new();
        CurrentChapter.Init(chapter);
    }

    private void LoadCurrentCharacter()
    {
        var chapterId = CurrentChapter.ChapterData.ChapterId;
        var character = new CharacterData(CurrentCharacterId);
        character.LoadDefaultState(Table("_initial_makeover_config"));
        character.LoadMakeOverConfig(Table("_makeover_config"), Table("_items_config"));
        CurrentCharacter = new();
        CurrentCharacter.Init(character);

        TextAsset? Table(string suffix) => ChapterAssetsProvider.OfChapter<TextAsset>(chapterId, chapterId + suffix);
    }
}
