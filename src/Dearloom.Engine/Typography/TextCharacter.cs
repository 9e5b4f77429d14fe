namespace Dearloom.Engine.Typography;

/// <summary>One character of a text once its tags are read: what it is, and where the layout has put it.</summary>
public record struct TextCharacter(char Letter, bool Bold = false, Colour? TagColour = null, Sprite? Icon = null)
{
    /// <summary>The point on the baseline where it starts, in the label's own space.</summary>
    public Vector2 Pen { get; internal set; }

    /// <summary>False for spaces and line breaks, and for what an ellipsis has cut off.</summary>
    public bool IsVisible { get; internal set; }

    internal Glyph Glyph { get; set; }

    /// <summary>Kerning and letter spacing after the previous character, in ems; dropped at the start of a line.</summary>
    internal float Lead { get; set; }

    /// <summary>Stands in for the label's colour.</summary>
    internal Colour? OwnColour { get; set; }
}
