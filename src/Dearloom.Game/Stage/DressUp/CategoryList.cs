/*
 * Fills one tab with rows, once, when it starts. It takes the slots of its own type that have
 * MultiChoice set and are unlocked for the current character.
 */
using Dearloom.Game.Story;

namespace Dearloom.Game.Stage.DressUp;

/// <summary>A row for each unlocked slot of one tab.</summary>
public abstract class CategoryList(string makeOverType) : Component
{
    public const float RowPitch = 228;

    /// <summary>Stands in for the rows until the story has unlocked one.</summary>
    public required SceneObject m_EmptyNote;

    protected override void OnStart()
    {
        var character = DearStoryManager.Instance.CurrentCharacter;
        var template = BundleSourceProvider.Dearloom.LoadAsset<Template>(nameof(CategoryArea))!;
        // A slot that the character has no entry for fails the pattern and gets no row.
        var slots = character.CharacterData.MakeOverData.FindAll(slot => slot.MakeOverType == makeOverType && slot.MultiChoice
            && character.CurrentMakeOver.Find(slot.MakeOverId) is { SelectionUnlocked: true });
        m_EmptyNote.IsActive = slots.Count == 0;
        foreach (var (index, slot) in slots.Index())
        {
            var row = template.Instantiate<CategoryArea>(Owner);
            // Rows hang down from the template's position: index 2 sits 456 lower.
            row.Owner.Rect.AnchoredPosition -= new Vector2(0, RowPitch * index);
            row.Init(character, slot, slot.MakeOverIcon);
        }
    }
}
