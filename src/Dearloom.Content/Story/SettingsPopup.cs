/*
 * Builds the settings popup from the shared popup frame: three switches in a row, a feedback
 * button and the version line. Switch makes each toggle and hands back its button and both of its
 * pictures, which Settings passes to the view together with the popup's own parts.
 */
using Dearloom.Content.Kit;
using Dearloom.Game.Story.Menus;

namespace Dearloom.Content.Story;

/// <summary>The settings popup.</summary>
internal static class SettingsPopup
{
    [BuiltAsset(MenuParts.PackageName, LoomViewConst.KSettingsView)]
    private static SceneObject Settings()
    {
        var popup = new Popup(LoomViewConst.KSettingsView, "Settings", height: 960);
        // At 260 wide and 290 apart, the switches leave gaps of 30.
        var music = Switch(popup.Panel, "Music", Sign.Music, Tone.Lilac, -290);
        var sound = Switch(popup.Panel, "Sound", Sign.Sound, Tone.Sky, 0);
        var notifications = Switch(popup.Panel, "Notifications", Sign.Bell, Tone.Gold, 290);
        var feedback = popup.Panel.Button("Feedback", Tone.Mint, 560).AtBottom(y: 240);
        // The caption moves right to make room for the mail sign: the sign covers x -224 to -136,
        // and the caption -120 to 220.
        feedback.Caption().Sized(340, 88).Centred(x: 50, y: 10);
        feedback.Owner.Icon("Sign", Pictures.Of(Sign.Mail), 88).Centred(x: -180, y: 10);
        // The version text is itself a button, and the DebugInput well below has the same size and
        // position.
        var version = popup.Panel.BlankButton("Version").Sized(420, 70).AtBottom(y: 110);
        version.Owner.Note("Text", $"{App.ProductName} {App.Version}", 34, 400, 50);

        return popup.Root.With(new DearloomSettingsView
        {
            m_Background = popup.Backdrop,
            m_Container = popup.Panel.Rect,
            m_CloseButton = popup.Close,
            m_MusicButton = music.Button,
            m_MusicImage = music.On,
            m_MusicDisableImage = music.Off,
            m_SoundButton = sound.Button,
            m_SoundImage = sound.On,
            m_SoundDisableImage = sound.Off,
            m_NotificationsButton = notifications.Button,
            m_NotificationsImage = notifications.On,
            m_NotificationsDisableImage = notifications.Off,
            m_FeedbackBtn = feedback,
            m_DBButton = version,
            m_DBInputField = popup.Panel.Well("DebugInput", 420, 70).AtBottom(y: 110).Owner,
        });
    }

    /// <summary>
    /// The on and off pictures share one spot, so changing state moves nothing. The sign is added
    /// after both and therefore lies over whichever is showing.
    /// </summary>
    private static (Button Button, Image On, Image Off) Switch(SceneObject panel, string name, Sign sign, Tone tone, float x)
    {
        var button = panel.BlankButton(name).Sized(260, 290).Centred(x, 110);
        var on = button.Owner.Icon("On", Pictures.Named("tile", tone), 210).Centred(y: 36);
        var off = button.Owner.Icon("Off", MenuParts.Art("switched_off"), 210).Centred(y: 36);
        button.Owner.Icon("Sign", Pictures.Of(sign), 130).Centred(y: 46);
        button.Owner.Text("Text", name, 40, 280, 56).Centred(y: -110);
        return (button, on, off);
    }
}
