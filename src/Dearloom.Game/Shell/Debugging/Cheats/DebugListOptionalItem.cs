/*
 * Makes one dropdown for each value in the given list and, on a click, hands the callback the
 * names chosen at that moment, in the same order.
 */
namespace Dearloom.Game.Shell.Debugging.Cheats;

/// <summary>A cheat row that edits a list of enumeration values, with a dropdown for each.</summary>
public sealed class DebugListOptionalItem : Component
{
    public required Label _desTxt;
    public required Button _btn;
    public required SceneObject _optionsContainer;
    public required Template _optionObj;

    private List<Dropdown> _listDrop = [];

    public void Init<T>(string des, List<T> types, Action<List<string>> callback) where T : struct, Enum
    {
        _desTxt.Text = des;
        _listDrop = types.ConvertAll(type =>
        {
            var dropdown = _optionObj.Instantiate<Dropdown>(_optionsContainer);
            dropdown.Options = Enum.GetNames<T>();
            // GetNames and GetValues share one order, so a position among the values also picks
            // the matching name.
            dropdown.Value = Array.IndexOf(Enum.GetValues<T>(), type);
            return dropdown;
        });
        _btn.Clicked.Add(() => callback(_listDrop.ConvertAll(dropdown => dropdown.Chosen)));
    }
}
