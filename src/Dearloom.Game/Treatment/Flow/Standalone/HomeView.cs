using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Flow.Standalone;

/// <summary>The stand-alone salon's home screen, with the levels and the way to the story list.</summary>
public sealed class HomeView : DeactivatingView
{
    /// <summary>These two lead nowhere.</summary>
    public required Button m_btn_Start, m_btn_Release;

    public required Button m_btn_Setting, m_btn_Story;

    public override void Show()
    {
        m_btn_Setting.Clicked.Add(OpenSettings);
        m_btn_Story.Clicked.Add(OpenStories);
    }

    public override void Close()
    {
        m_btn_Setting.Clicked.Remove(OpenSettings);
        m_btn_Story.Clicked.Remove(OpenStories);
        ViewController.CloseView(Owner);
    }

    /// <param name="level">Counted from 1.</param>
    public void ClickLevel(int level)
    {
        GameContoller.Instance.StartLevelGame(level);
        Close();
    }

    private static void OpenSettings() => ViewController.ShowView(nameof(SettingView));

    private void OpenStories() => ViewController.ShowView(nameof(StoryView), hideLast: true, new Action(Close));
}
