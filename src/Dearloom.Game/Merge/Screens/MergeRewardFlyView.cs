using Dearloom.Game.Merge.Board;

namespace Dearloom.Game.Merge.Screens;

/// <summary>The overlay that one flight of rewards plays on.</summary>
public sealed class MergeRewardFlyView : Component
{
    /// <summary>Its hit area holds up the pointer for a flight that asks for that.</summary>
    public required UiRect m_rectTransform;

    public required Image m_icon;

    /// <summary>Where the reward of a task flies to.</summary>
    public required SceneObject m_playPos;

    public required SceneObject m_levelPos, m_CoinPos, m_energyPos, m_diamondPos, m_orderLizi;

    public static MergeRewardFlyView Open(bool blocksPointer = false)
    {
        var view = ViewShowUtils.ShowMergePopUpView(ViewName.MergeRewardFlyView, false, true,
            false)!.Require<MergeRewardFlyView>();
        view.m_rectTransform.Owner.Require<HitArea>().Enabled = blocksPointer;
        return view;
    }

    public void Close() => ViewShowUtils.CloseMergePopUpView(Owner);

    /// <summary>Shows a picture of its own at a point.</summary>
    public SceneObject ShowIcon(Sprite? sprite, Vector3 position)
    {
        var icon = m_icon.Owner.Copy(m_rectTransform.Owner);
        icon.Require<Image>().Sprite = sprite;
        (icon.IsActive, icon.Position) = (true, position);
        return icon;
    }
}
