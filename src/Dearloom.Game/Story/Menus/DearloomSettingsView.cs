/*
 * Shows the music, sound and notification switches and changes the audio player's settings
 * directly, so a tap takes effect at once. Each tap first flips its value and then redraws all
 * three switches from the current values. Closing hands control back to the home view, and a
 * separate button leads to the debug console.
 */
using Dearloom.Game.Online.Accounts;
using Dearloom.Game.Online.Configuration;
using Dearloom.Game.Story.Home;

namespace Dearloom.Game.Story.Menus;

/// <summary>The settings popup: three switches, the feedback mail, and a hidden way into the debug console.</summary>
public sealed class DearloomSettingsView : PopupView
{
    public required Button m_MusicButton, m_SoundButton, m_NotificationsButton, m_FeedbackBtn;
    public required Button m_DBButton;
    public required Image m_MusicImage, m_MusicDisableImage;
    public required Image m_SoundImage, m_SoundDisableImage;
    public required Image m_NotificationsImage, m_NotificationsDisableImage;
    public required SceneObject m_DBInputField;

    /// <summary>Lasts only while the popup is open: the game sends no notifications.</summary>
    public bool m_IsNotificationEnable = true;

    /// <summary>Whether there is a home track to resume.</summary>
    private bool m_DidPlayedBGM;

    protected override void OnStart()
    {
        // Read before any tap can change it: music that is on now is taken to have a track that
        // can be paused and resumed.
        m_DidPlayedBGM = LoomAudioPlayer.CanPlayBGM;
        DrawSwitches();
        m_MusicButton.OnTap(SwitchMusic);
        m_SoundButton.Clicked.Add(SwitchSound);
        m_NotificationsButton.OnTap(() => m_IsNotificationEnable = !m_IsNotificationEnable);
        m_FeedbackBtn.OnTap(() => EmailFeedback.DoEmailFeedback("settings"));
        foreach (var button in (Button[])[m_MusicButton, m_SoundButton, m_NotificationsButton, m_FeedbackBtn])
        {
            button.EXAddClickEffect();
            // Added after each switch's own handler, because the redraw has to read the value
            // which that handler has just flipped.
            button.Clicked.Add(DrawSwitches);
        }

        base.OnStart();
        m_DBInputField.IsActive = false;
        m_DBButton.Clicked.Add(OpenDebugConsole);
    }

    protected override void OnCloseTapped()
    {
        LoomAudioPlayer.PlayButtonClick();
        // Home's entrance is passed as the callback of Close and not started here.
        Close(() => HomeView.Instance.HomeAppearAni("setting_page"));
    }

    protected override void RemoveView() => StoryViews.Close(this);

    /// <summary>
    /// The click is played only after switching on, so switching the sound off stays silent.
    /// </summary>
    private static void SwitchSound()
    {
        LoomAudioPlayer.CanPlaySound = !LoomAudioPlayer.CanPlaySound;
        if (LoomAudioPlayer.CanPlaySound)
            LoomAudioPlayer.PlayButtonClick();
    }

    /// <summary>
    /// Both images stay active and only their alpha changes, so exactly one of the pair is visible.
    /// </summary>
    private static void Draw(bool isOn, Image on, Image off)
    {
        on.EXSetColorAlpha(isOn ? 1 : 0);
        off.EXSetColorAlpha(isOn ? 0 : 1);
    }

    private void SwitchMusic()
    {
        LoomAudioPlayer.CanPlayBGM = !LoomAudioPlayer.CanPlayBGM;
        if (!LoomAudioPlayer.CanPlayBGM)
            LoomAudioPlayer.PauseHomeBGM();
        else if (m_DidPlayedBGM)
            LoomAudioPlayer.ResumeHomeBGM();
        else
            LoomAudioPlayer.PlayHomeBGM(LoomBgmDebugger.Instance.currentBgmName);
        // From the first tap on, a track has been started or paused. Opened with music off, the
        // first tap plays, the second pauses and the third resumes.
        m_DidPlayedBGM = true;
    }

    private void DrawSwitches()
    {
        Draw(LoomAudioPlayer.CanPlayBGM, m_MusicImage, m_MusicDisableImage);
        Draw(LoomAudioPlayer.CanPlaySound, m_SoundImage, m_SoundDisableImage);
        Draw(m_IsNotificationEnable, m_NotificationsImage, m_NotificationsDisableImage);
    }

    private static void OpenDebugConsole()
    {
        // A console that already exists shows its entry without a look at the list; otherwise the
        // user's ID must be in the remote debug list.
        if (Debugger.IsInstantiated)
            Debugger.ShowEntry();
        else if (RemoteConfigCache.Instance.RemoteConfig.debug_config.users_id.Contains(UserInfoCache.Instance.UserInfo.user_id ?? ""))
            Debugger.Show();
    }
}
