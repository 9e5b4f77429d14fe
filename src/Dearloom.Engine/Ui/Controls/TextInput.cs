using System.Globalization;
using System.Text;

namespace Dearloom.Engine.Ui.Controls;

/// <summary>A one-line field. A click gives it the keyboard; Enter, Escape or a press elsewhere takes it away.</summary>
public sealed class TextInput : Component, IClickable
{
    private const float BlinkPeriod = 1;
    private const float CaretWidth = 0.08f;

    private Image? caret;
    private int caretIndex;
    private int firstShown;
    private float lastMoved;

    /// <summary>The label that shows the text, as much of it as fits around the caret.</summary>
    public Label? Display { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Lets only digits and a leading minus sign be typed.</summary>
    public bool IntegersOnly { get; set; }

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by Enter.</summary>
    public Signal<string> Submitted { get; } = new();

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MoveCaret(caretIndex);
            Changed.Raise(value);
        }
    } = "";

    public bool HasFocus => caret is not null;

    public void OnClick(PointerEvent pointer)
    {
        if (Display is null)
            return;

        caret ??= new SceneObject("Caret", Display.Owner).Add(new Image { Colour = Display.Colour, IsHitTarget = false });
        var x = Display.Owner.Rect.FromScreen(pointer.Position).X;
        var layout = Display.Typeset;
        MoveCaret(firstShown + layout.Characters.Count(each => each.Pen.X + each.Glyph.Advance * layout.Size / 2 < x));
    }

    protected override void OnEnable() => MoveCaret(0);

    protected override void OnStart() => MoveCaret(caretIndex);

    protected override void OnDisable() => LoseFocus();

    protected override void OnUpdate()
    {
        if (HasFocus && Pointer.WasPressed && !HitTest.Reaches(Pointer.Position, Owner))
            LoseFocus();
        for (var i = 0; HasFocus && i < Keyboard.Strokes.Count; i++)
            Handle(Keyboard.Strokes[i]);
        caret?.Enabled = (Clock.RealTime - lastMoved) % BlinkPeriod < BlinkPeriod / 2;
    }

    private void Handle(Keystroke stroke)
    {
        var before = caretIndex - (caretIndex > 1 && char.IsLowSurrogate(Text[caretIndex - 1]) ? 2 : Math.Min(caretIndex, 1));
        var after = caretIndex + StringInfo.GetNextTextElementLength(Text, caretIndex);
        switch (stroke.Key)
        {
            case KeyboardKey.Backspace: Replace(before, caretIndex, ""); break;
            case KeyboardKey.Delete: Replace(caretIndex, after, ""); break;
            case KeyboardKey.Left: MoveCaret(before); break;
            case KeyboardKey.Right: MoveCaret(after); break;
            case KeyboardKey.Home: MoveCaret(0); break;
            case KeyboardKey.End: MoveCaret(Text.Length); break;
            case KeyboardKey.Escape: LoseFocus(); break;
            case KeyboardKey.Enter:
                LoseFocus();
                Submitted.Raise(Text);
                break;
        }

        foreach (var letter in (stroke.Text ?? "").EnumerateRunes())
        {
            if (Accepts(letter))
                Replace(caretIndex, caretIndex, letter.ToString());
        }
    }

    private bool Accepts(Rune letter)
    {
        if (!IntegersOnly)
            return !Rune.IsControl(letter);

        var isBeforeSign = caretIndex == 0 && Text.StartsWith('-');
        return !isBeforeSign && (letter.Value is >= '0' and <= '9' || letter.Value == '-' && caretIndex == 0);
    }

    private void Replace(int start, int end, string typed)
    {
        caretIndex = start + typed.Length;
        Text = Text[..start] + typed + Text[end..];
    }

    private void LoseFocus()
    {
        caret?.Owner.Destroy();
        caret = null;
        MoveCaret(0);
    }

    private void MoveCaret(int index)
    {
        caretIndex = Math.Clamp(index, 0, Text.Length);
        if (!IsRunning || Display is null)
            return;

        lastMoved = Clock.RealTime;
        Placeholder?.Enabled = Text.Length == 0;
        ShowTextAroundCaret(Display);
        if (caret is not null)
            PlaceCaret(caret.Owner, Display.Typeset);
    }

    private void ShowTextAroundCaret(Label label)
    {
        label.Style = label.Style with { Markup = false, Wrap = false, Ellipsis = false, ShrinkTo = null };
        var end = Text.Length;
        firstShown = Math.Min(firstShown, caretIndex);
        while (firstShown > 0 && Fits(firstShown - 1, end))
            firstShown--;
        while (firstShown < caretIndex && !Fits(firstShown, caretIndex))
            firstShown++;
        while (!Fits(firstShown, end) && end > caretIndex)
            end--;

        bool Fits(int from, int to)
        {
            label.Text = Text[from..to];
            return label.PreferredWidth <= label.Owner.Rect.Width;
        }
    }

    private void PlaceCaret(SceneObject bar, TextLayout layout)
    {
        var pen = layout.PenBefore(caretIndex - firstShown);
        bar.Rect.Size = new Vector2(CaretWidth, Typeface.LineHeight) * layout.Size;
        bar.LocalPosition = new(pen.X, pen.Y + Typeface.CapHeight / 2 * layout.Size, 0);
    }
}
