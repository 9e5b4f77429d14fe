namespace Dearloom.Game.Shell.Debugging.Cheats;

/// <summary>A cheat row with a button, and with a field and a dropdown if it needs them.</summary>
public sealed class DebuggerCustomItem : Component
{
    public required Label _desTxt;
    public required TextInput _inputField;
    public required Button _btn;
    public required Dropdown _dropdown;

    public void Init(string des, Action callback)
    {
        _desTxt.Text = des;
        _dropdown.Owner.IsActive = _inputField.Owner.IsActive = false;
        _btn.Clicked.Add(callback);
    }

    /// <summary>The callback gets what has been typed, unless that is nothing.</summary>
    public void Init(string des, Action<string> callback)
    {
        Init(des, () =>
        {
            var typed = _inputField.Text;
            _inputField.Text = "";
            if (typed != "")
                callback(typed);
        });
        _inputField.Owner.IsActive = true;
    }

    /// <summary>The callback gets the chosen name, an underscore and what has been typed.</summary>
    public void Init(string des, Type choices, Action<string> callback)
    {
        Init(des, typed => callback($"{_dropdown.Chosen}_{typed}"));
        (_dropdown.Owner.IsActive, _dropdown.Options, _inputField.Text) = (true, Enum.GetNames(choices), "Level_Count");
    }
}
