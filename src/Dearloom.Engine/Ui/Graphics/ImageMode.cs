namespace Dearloom.Engine.Ui.Graphics;

/// <summary>How an image lays its sprite over its rect.</summary>
public enum ImageMode
{
    Simple,

    /// <summary>The sprite's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>The sprite repeats at its own size, from the bottom left.</summary>
    Tiled,

    /// <summary>Only the part given by <see cref="Image.Fill"/> shows.</summary>
    Filled,
}
