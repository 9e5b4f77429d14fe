/*
 * Shows an endless spinner as a child object of a button and keeps the button disabled meanwhile.
 * Create builds it, and StartAnimation sets it turning. StopAnimation enables the button again but
 * leaves the spinner and the hidden parts as they are; those parts return only in OnDestroy, so a
 * caller stops the spinner and then destroys its object.
 */
namespace Dearloom.Game.Shell.Motion.Buttons;

/// <summary>A spinner on a button that is waiting for something, in place of some of the button's parts.</summary>
public sealed class LoomButtonLoadingAnimation : Component
{
    private const float SecondsPerTurn = 1.5f;

    private Button? m_ButtonSelf;
    private Image m_LoadingImage = null!;
    private IReadOnlyList<Graphic>? m_NeedHiddenItems;

    public static LoomButtonLoadingAnimation Create(Button parent)
    {
        var spinner = new SceneObject(nameof(LoomButtonLoadingAnimation), parent.Owner).Add<LoomButtonLoadingAnimation>();
        spinner.m_ButtonSelf = parent;
        spinner.m_LoadingImage = spinner.Owner.Add<Image>();
        // The sprite has to be set before UseNativeSize, which takes the size from it.
        spinner.SetLoadingImage(BundleSourceProvider.Dearloom.LoadSprite("common_loading_btn", "Common"));
        spinner.m_LoadingImage.UseNativeSize();
        spinner.SetLoadingOffset(Vector2.Zero);
        return spinner;
    }

    /// <summary>Makes these transparent until the spinner is destroyed, and then fully opaque.</summary>
    public void SetHiddenItems(IReadOnlyList<Graphic>? items)
    {
        // Kept by reference, because OnDestroy goes through the same list to show the items again.
        m_NeedHiddenItems = items;
        SetHiddenItemsAlpha(0);
    }

    public void SetLoadingSize(float size) => Owner.Rect.Size = new(size);

    public void SetLoadingImage(Sprite? sprite) => m_LoadingImage.Sprite = sprite;

    public void SetLoadingOffset(Vector2 offset) => Owner.Rect.AnchoredPosition = offset;

    public void StartAnimation()
    {
        // The button may have been destroyed by now, in which case this does nothing.
        m_ButtonSelf.OrNull()?.Enabled = false;
        Owner.SpinBy(-360, SecondsPerTurn).Forever().BoundTo(this);
    }

    public void StopAnimation()
    {
        m_ButtonSelf.OrNull()?.Enabled = true;
        Tweens.Kill(this);
    }

    protected override void OnDestroy() => SetHiddenItemsAlpha(1);

    private void SetHiddenItemsAlpha(float alpha)
    {
        foreach (var item in m_NeedHiddenItems ?? [])
            item.EXSetColorAlpha(alpha);
    }
}
