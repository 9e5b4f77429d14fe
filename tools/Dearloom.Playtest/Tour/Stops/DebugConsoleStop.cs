/*
 * Opens the developer's console from home and pictures it tab by tab, ending with what is left on
 * screen once it is closed. The log and info panes are given text before their pictures.
 */
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops;

/// <summary>The debug console's entry and its four tabs.</summary>
public sealed class DebugConsoleStop : ITourStop
{
    public void Show(Visit visit)
    {
        var player = visit.Player;
        visit.OpenHomeAsDeveloper();
        var console = player.OpenConsole();
        // Puts an entry in the log, since First below throws on an empty list.
        Log.Warning("The thread has run out.");
        player.Wait(0.1f);
        player.Tap(console._console._uiList.GetAllItem().First());
        visit.Shot("log");

        player.Tap(console._customBtn);
        player.Cheat("Change coin", "500");
        visit.Shot("cheats");

        Debugger.ShowDebugInfo("The board writes here how it drew each order and each bubble, and a long line is wrapped to the width of the pane.");
        player.Tap(console._infoBtn);
        visit.Shot("info");
        player.Tap(console._behaviorInfoBtn);
        visit.Shot("behaviour");
        player.Tap(console._closeBtn);
        visit.Shot("entry");
    }
}
