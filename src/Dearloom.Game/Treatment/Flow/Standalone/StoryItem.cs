/*
 * Shows one level and starts it when its play button is clicked. Init adds the click handler,
 * while SetItemData fills in the level, so it must have run before a click. Play reads the fields,
 * and so starts the level that was set last.
 */
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Flow.Standalone;

/// <summary>A card of the story list: completed, under way or locked.</summary>
public sealed class StoryItem : Component
{
    public required Image m_img_Content;
    public required Label m_txt_Level, m_txt_Title1, m_txt_Title2, m_txt_Progress;
    public required Button m_btn_Play;
    public required SceneObject m_trans_Completed, m_trans_Lock, m_trans_Progress;

    private Level m_CurLevelData = null!;
    private Action? m_PlayCallback;

    public int m_Level { get; private set; }

    public void Init() => m_btn_Play.Clicked.Add(Play);

    public void SetItemData(Level level, int position, Action? callback)
    {
        (m_CurLevelData, m_Level, m_PlayCallback) = (level, position, callback);
        m_txt_Level.Text = $"Level {position}";
        m_txt_Title1.Text = m_txt_Title2.Text = level.levelId;

        var reached = UserData.Instance.Level;
        // If the player has reached 3, position 2 is completed, 3 is under way and 4 is locked, so
        // just one of the three marks shows.
        m_trans_Completed.IsActive = position < reached;
        m_trans_Progress.IsActive = position == reached;
        m_trans_Lock.IsActive = position > reached;
    }

    private void Play()
    {
        GameContoller.Instance.StartStoryLevelGame(m_CurLevelData);
        // Called after the level has been started, which lets the list close itself.
        m_PlayCallback?.Invoke();
    }
}
