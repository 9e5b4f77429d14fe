namespace Dearloom.Engine.Rendering;

/// <summary>How a picture's stored pixels relate to its logical size.</summary>
/// <param name="Trim">The part of the logical picture that the stored pixels cover; the rest is transparent.</param>
public readonly record struct TextureLayout(int Width, int Height, Rect Trim, int StoredWidth, int StoredHeight)
{
    /// <summary>An untrimmed picture with one stored pixel for each logical one.</summary>
    public TextureLayout(int width, int height) : this(width, height, width, height) { }

    /// <summary>An untrimmed picture stored denser or coarser than its logical size.</summary>
    public TextureLayout(int width, int height, int storedWidth, int storedHeight)
        : this(width, height, new Rect(0, 0, width, height), storedWidth, storedHeight) { }
}
