namespace Dearloom.Engine.Rendering;

/// <summary>The way that a partly filled picture grows as its amount goes from 0 to 1.</summary>
public enum FillShape
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise around the centre.</summary>
    Radial,
}
