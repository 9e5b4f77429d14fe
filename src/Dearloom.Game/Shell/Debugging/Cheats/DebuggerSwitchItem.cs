/*
 * Shows a labelled toggle, setting its starting state before the callback is added, so that only
 * later changes are passed on.
 */
namespace Dearloom.Game.Shell.Debugging.Cheats;

/// <summary>A cheat row with a switch.</summary>
public sealed class DebuggerSwitchItem : Component
{
    public required Label _desTxt;
    public required Toggle _toggle;

    public void Init(string des, bool isOn, Action<bool> callback)
    {
        (_desTxt.Text, _toggle.IsOn) = (des, isOn);
        _toggle.Changed.Add(callback);
    }
}
