/*
 * Routes the taps on the home screen's tabs: each one first sends the home areas away through
 * HomeView, then opens its own screen. Story and Settings open while the areas are still sliding
 * out, whereas Makeover waits for the slide to finish.
 */
using Dearloom.Game.Stage.DressUp;
using Dearloom.Game.Story.Menus;

namespace Dearloom.Game.Story.Home;

/// <summary>The home screen's three tabs.</summary>
public sealed class HomeBottomContaniner : Component
{
    public required Button m_StoryBtn;
    public required Button m_MakeoverBtn;
    public required Button m_SettingsBtn;

    public void EnableAllBtn(bool enable) => m_StoryBtn.Enabled = m_MakeoverBtn.Enabled = m_SettingsBtn.Enabled = enable;

    public void EnableBtn(bool enable) => m_MakeoverBtn.Enabled = enable;

    protected override void OnStart()
    {
        m_StoryBtn.OnTap(OnclickStoryTabBtn);
        m_MakeoverBtn.OnTap(OnclickMakeoverTabBtn);
        m_SettingsBtn.OnTap(OnclickSettingsTabBtn);
    }

    private static void OnclickStoryTabBtn()
    {
        HomeView.Instance.AnimateDisappear_2(Ease.Linear);
        StoriesView.Show();
    }

    private static void OnclickSettingsTabBtn()
    {
        HomeView.Instance.AnimateDisappear_3(Ease.Linear);
        StoryViews.Open<DearloomSettingsView>(LoomViewConst.KSettingsView);
    }

    private void OnclickMakeoverTabBtn()
    {
        // Blocks a second tap during the slide. HomeView enables the tab again, with the other
        // buttons, when its next appearance reaches the guides.
        EnableBtn(false);
        HomeView.Instance.AnimateDisappear_1(Ease.InQuart, () => DearloomMakeOverView.Show(DearStoryManager.Instance.CurrentChapter, null));
    }
}
