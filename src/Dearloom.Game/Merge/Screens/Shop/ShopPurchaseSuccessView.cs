/*
 * Opens a popup that plays an entrance for what was bought and closes on a tap. Show hands the
 * sprite and count to InitData, which hides the parts, queues the tweens and wires the button.
 */
using Dearloom.Game.Merge.Board;

namespace Dearloom.Game.Merge.Screens.Shop;

/// <summary>Shows off what has been bought.</summary>
public sealed class ShopPurchaseSuccessView : Component
{
    public required Image m_title, m_icon;
    public required SceneObject m_middleTrans, m_lizi;
    public required Label m_count, m_tap;
    public required Button m_continue;

    public static void Show(Sprite? sprite, int count) =>
        ViewShowUtils.ShowMergePopUpView(ViewName.ShopPurchaseSuccessView, hidePreviousView: false)!
            .Require<ShopPurchaseSuccessView>().InitData(sprite, count);

    private void InitData(Sprite? sprite, int count)
    {
        (m_icon.Sprite, m_count.Text) = (sprite, $"x{count}");
        m_title.Owner.LocalScale = m_middleTrans.LocalScale = Vector3.Zero;
        m_count.EXSetTextAlpha(0);
        m_tap.EXSetTextAlpha(0);
        var entrance = Tweens.Sequence(this)
            .Then(m_title.Owner.ScaleTo(1.2f, 0.17f))
            .Then(m_title.Owner.ScaleTo(1, 0.117f))
            .Then(m_middleTrans.ScaleTo(1, 0.25f))
            .Then(() =>
            {
                // Waits in the sequence until m_middleTrans has grown to full size.
                m_lizi.IsActive = true;
                m_count.EXSetTextAlpha(1);
            })
            .Then(m_tap.FadeTo(1, 0.25f));
        m_continue.OnTap(() =>
        {
            // Ends the entrance first, so that an early tap does not close the view with tweens
            // still under way.
            entrance.Complete();
            ViewShowUtils.CloseMergePopUpView(Owner);
        });
    }
}
