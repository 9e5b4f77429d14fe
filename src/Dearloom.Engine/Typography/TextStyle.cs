namespace Dearloom.Engine.Typography;

/// <summary>How a label sets its text. Make a look once, and vary it using <c>with</c>.</summary>
public sealed record TextStyle : IShared
{
    /// <summary>The height of an em, in the label's own units. With <see cref="ShrinkTo"/>, the largest size tried.</summary>
    public float Size { get; init; } = 40;

    /// <summary>Sizes the text automatically: it shrinks as far as this to fit its box.</summary>
    public float? ShrinkTo { get; init; }

    public bool Bold { get; init; }
    public Alignment Align { get; init; } = Alignment.Centre;
    public bool Wrap { get; init; } = true;

    /// <summary>Ends text that does not fit with "…" instead of letting it spill out of the box.</summary>
    public bool Ellipsis { get; init; }

    /// <summary>A multiple of the typeface's own line height.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Extra room between letters, as a share of the size.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>Whether the tags <c>color=#rrggbb[aa]</c>, <c>b</c> and <c>sprite=N</c> are obeyed.</summary>
    public bool Markup { get; init; } = true;

    /// <summary>The pictures that <c>sprite=N</c> picks from; without a list, <see cref="Typeface.DefaultIcons"/>.</summary>
    public Sprite[]? Icons { get; init; }

    public TextOutline? Outline { get; init; }
    public TextShadow? Shadow { get; init; }

    /// <summary>Multiplies the colour at the foot of the letters, which makes a gradient from their top.</summary>
    public Colour FootTint { get; init; } = Colour.White;
}
