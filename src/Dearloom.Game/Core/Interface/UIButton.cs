namespace Dearloom.Game.Core.Interface;

/// <summary>A button that gives access to the words of its child "Text".</summary>
public class UIButton : Button
{
    private Label? m_text;

    /// <summary>Empty, and deaf to changes, when there is no label.</summary>
    [NotCopied]
    public string Text
    {
        get => m_text?.Text ?? "";
        set => m_text?.Text = value;
    }

    protected override void OnCreate() => m_text = Owner.Child("Text")?.Get<Label>();
}
