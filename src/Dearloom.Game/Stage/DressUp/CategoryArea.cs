/*
 * Shows one slot's icon on a button and opens the style choice for that slot. Init has to run
 * before OnStart, which loads the sprite by the stored name.
 */
using Dearloom.Game.Story;
using Dearloom.Game.Story.Characters;

namespace Dearloom.Game.Stage.DressUp;

/// <summary>The button that opens one slot's styles.</summary>
public sealed class CategoryArea : Component
{
    public const string Sheet = "MakeOver";

    public required Button m_CategoryBtn;
    public required Image m_CategoryIcon;

    private CharacterState CurrentCharacter = null!;
    private string CategoryIcon = "";

    public MakeOverData MakeOverData { get; private set; } = null!;

    public void Init(CharacterState character, MakeOverData slot, string icon) =>
        (CurrentCharacter, MakeOverData, CategoryIcon) = (character, slot, icon);

    protected override void OnStart()
    {
        m_CategoryIcon.Sprite = BundleSourceProvider.Dearloom.LoadSprite(CategoryIcon, Sheet);
        m_CategoryBtn.OnTap(() =>
        {
            // Passing no task makes this a free choice, so Reappear is called when it closes.
            var screen = Owner.GetInParents<DearloomMakeOverView>()!;
            DearloomMakeOverSelectionView.Show(CurrentCharacter, MakeOverData, null, null, screen.Reappear);
        });
    }
}
