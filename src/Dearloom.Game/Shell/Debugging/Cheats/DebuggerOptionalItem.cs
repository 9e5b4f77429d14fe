namespace Dearloom.Game.Shell.Debugging.Cheats;

/// <summary>A cheat row that applies one of an enumeration's names.</summary>
public sealed class DebuggerOptionalItem : Component
{
    public required Label _desTxt;
    public required Button _btn;
    public required Dropdown _dropdown;

    public void Init(string des, Type choices, Action<string> callback)
    {
        (_desTxt.Text, _dropdown.Options) = (des, Enum.GetNames(choices));
        _btn.Clicked.Add(() => callback(_dropdown.Chosen));
    }
}
