using Dearloom.Game.Story;
using Dearloom.Game.Story.Characters;

namespace Dearloom.Game.Stage.DressUp;

/// <summary>The button of one style. It stays hidden until it is given one.</summary>
public sealed class StylesArea : Component
{
    public const string SelectedSprite = "dl_category_styles_selected";
    public const string UnselectedSprite = "dl_category_styles_unselected";

    public required Button m_CategoryStylesBtn;
    public required Image m_CategoryStylesIcon;

    public event Action<int, MakeOverItemData>? OnClickStyles;

    /// <summary>Counted from 1.</summary>
    public int StylesIndex { get; private set; }

    public MakeOverItemData ItemData { get; private set; } = null!;

    /// <summary>The tutorial's hook, while it is open.</summary>
    [NotCopied]
    public Action? StyleButtonDidClickAction { get; set; }

    public void Init(int index, MakeOverItemData item, Sprite? icon)
    {
        (StylesIndex, ItemData, m_CategoryStylesIcon.Sprite) = (index, item, icon);
        m_CategoryStylesIcon.UseNativeSize();
        Owner.IsActive = true;
    }

    public void SetSelected(bool isSelected) => m_CategoryStylesBtn.Owner.Require<Image>().Sprite =
        BundleSourceProvider.Dearloom.LoadSprite(isSelected ? SelectedSprite : UnselectedSprite, CategoryArea.Sheet);

    protected override void OnCreate() => m_CategoryStylesBtn.OnTap(() =>
    {
        OnClickStyles?.Invoke(StylesIndex, ItemData);
        SetSelected(true);
        StyleButtonDidClickAction?.Invoke();
    });
}
