/*
 * Sends each request to one of three sources: the shared package for covers, icons and the chapter
 * table, the chapter's own for its tasks, and the role's for avatars and makeover items. The
 * chapter and role lookups also give null when the source itself is not found, so callers must
 * handle null or be certain that the asset exists.
 */
using Dearloom.Game.Story.Characters;

namespace Dearloom.Game.Story.Chapters;

/// <summary>Knows which package holds each asset of the story. What a package lacks is null.</summary>
public sealed class ChapterAssetsProvider : LoomInstanceSingleton<ChapterAssetsProvider>
{
    public TextAsset? GetChaptersConfig() => BundleSourceProvider.Dearloom.LoadAsset<TextAsset>("chapters_config");

    public Sprite? GetChapterCover(ChapterData chapterData) =>
        BundleSourceProvider.Dearloom.LoadAsset<Sprite>(chapterData.ChapterCoverImage);

    public Sprite? GetTaskIcon(ChapterTaskData task) => BundleSourceProvider.Dearloom.LoadAsset<Sprite>(task.Icon);

    public TextAsset? GetTasksConfig(ChapterData chapterData) => OfChapter<TextAsset>(chapterData.ChapterId, chapterData.TasksConfig);

    public string GetAssetsModule(string characterId) => DearStoryManager.Instance.GetCharacterRole(characterId).ToLowerInvariant();

    public Sprite? GetMakeOverItemIcon(string characterId, MakeOverItemData itemData) => OfRole<Sprite>(characterId, itemData.ItemIcon);

    public Template? GetMakeOverItemPart(string characterId, string assetId) => OfRole<Template>(characterId, assetId);

    public Texture? GetMakeOverItemTexure(string characterId, string assetId) => OfRole<Texture>(characterId, assetId);

    public Template? GetCharacterAvatar(string characterId) => OfRole<Template>(characterId, "BodyAvatar");

    public static T? OfChapter<T>(string chapterId, string name) where T : Asset =>
        BundleSourceProvider.GetChapterSource(chapterId)?.LoadAsset<T>(name);

    private static T? OfRole<T>(string characterId, string name) where T : Asset =>
        BundleSourceProvider.GetRoleSource(characterId)?.LoadAsset<T>(name);
}
