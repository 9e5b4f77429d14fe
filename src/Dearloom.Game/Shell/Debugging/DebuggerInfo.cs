namespace Dearloom.Game.Shell.Debugging;

/// <summary>A pane of the console that other parts of the game write lines into.</summary>
public sealed class DebuggerInfo : Component
{
    private const float LineWidth = 1242;

    public required Template _lineTemplate;
    public required UiRect _content;

    public void ShowDebugInfo(string info)
    {
        var line = _lineTemplate.Instantiate<Label>(_content.Owner);
        line.Text = info;
        Fit(line);
    }

    protected override void OnEnable() => _content.Owner.GetAllInChildren<Label>().ForEach(Fit);

    private static void Fit(Label line) => line.Owner.Rect.Size = new(LineWidth, line.PreferredSize(LineWidth).Y);
}
