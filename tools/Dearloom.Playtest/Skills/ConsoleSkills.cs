using Dearloom.Game.Online.Accounts;
using Dearloom.Game.Online.Configuration;
using Dearloom.Game.Shell.Debugging.Cheats;
using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Skills;

/// <summary>Working the debug console.</summary>
public static class ConsoleSkills
{
    /// <summary>Opens the home screen as a user whom the remote configuration lists.</summary>
    public static void OpenHomeAsDeveloper(this GameRig rig) =>
        rig.OpenHome(() => RemoteConfigCache.Instance.RemoteConfig.debug_config.users_id.Add(UserInfoCache.Instance.UserInfo.user_id!));

    extension(Player player)
    {
        /// <summary>From the home screen, by the hidden button of the settings.</summary>
        public Debugger OpenConsole()
        {
            var settings = player.OpenSettings();
            player.Tap(settings.m_DBButton);
            var console = player.WaitFor<Debugger>();
            player.Tap(settings.m_CloseButton!);
            player.WaitUntil(() => settings.IsDestroyed, "the settings to close");
            player.Tap(console._entryBtn);
            return console;
        }

        /// <summary>On the cheat tab: types into a row, if there is anything to type, and applies it.</summary>
        public void Cheat(string label, string? typed = null, string? choice = null)
        {
            var row = Sight.Labels().First(each => each.Text == label).Owner.Parent!;
            if (choice is not null)
            {
                var dropdown = row.GetInChildren<Dropdown>()!;
                player.Tap(dropdown);
                player.Tap(dropdown.List!.Owner.GetAllInChildren<Label>().First(option => option.Text == choice).Owner.Parent!);
            }
            if (typed is not null)
            {
                var field = row.Require<DebuggerCustomItem>()._inputField;
                player.Tap(field);
                player.PressKey(KeyboardKey.End);
                while (field.Text != "")
                    player.PressKey(KeyboardKey.Backspace);
                player.Type(typed);
            }
            player.Tap(row.Child("Apply")!);
        }
    }
}
