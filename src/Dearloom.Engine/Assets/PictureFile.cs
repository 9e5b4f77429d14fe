using System.Runtime.InteropServices;
using StbImageSharp;

namespace Dearloom.Engine.Assets;

/// <summary>A PNG or JPEG file, of which only the header is read until its pixels are asked for.</summary>
public sealed class PictureFile
{
    private readonly ReadOnlyMemory<byte> bytes;

    /// <exception cref="InvalidDataException">The bytes are not a picture.</exception>
    public PictureFile(ReadOnlyMemory<byte> bytes)
    {
        this.bytes = bytes;
        var header = ImageInfo.FromStream(bytes.AsStream())
            ?? throw new InvalidDataException("This is neither a PNG nor a JPEG.");
        (StoredWidth, StoredHeight) = (header.Width, header.Height);
        Layout = Png.FindLayout(bytes.Span) ?? PictureLayout.Whole(StoredWidth, StoredHeight);
    }

    public int StoredWidth { get; }
    public int StoredHeight { get; }
    public PictureLayout Layout { get; }

    /// <summary>The stored pixels, row by row from the bottom.</summary>
    public Pixel[] Decode()
    {
        var image = ImageResult.FromStream(bytes.AsStream(), ColorComponents.RedGreenBlueAlpha);
        var topDown = MemoryMarshal.Cast<byte, Pixel>(image.Data.AsSpan());
        var pixels = GC.AllocateUninitializedArray<Pixel>(topDown.Length);
        for (var y = 0; y < StoredHeight; y++)
            topDown.Slice(y * StoredWidth, StoredWidth).CopyTo(pixels.AsSpan((StoredHeight - 1 - y) * StoredWidth));

        // The file's bytes are wanted again only if the pixels are, and would otherwise stay in memory with them.
        MappedFile.LetGo(bytes);
        return pixels;
    }

    public Texture ToTexture(string name = "") =>
        new(new TextureLayout(Layout.Width, Layout.Height, Layout.Trim, StoredWidth, StoredHeight), Decode) { Name = name };
}
