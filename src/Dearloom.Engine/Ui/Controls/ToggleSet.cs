namespace Dearloom.Engine.Ui.Controls;

/// <summary>Keeps at most one of the running toggles that name it switched on.</summary>
public sealed class ToggleSet : Component
{
    /// <summary>Whether a click on the toggle that is on may switch it off.</summary>
    public bool AllowsNone { get; set; }

    internal Roster<Toggle> Members { get; } = new();
}
