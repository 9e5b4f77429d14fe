using System.Text;

namespace Dearloom.Engine.Assets;

/// <summary>A table, a layout or any other text that ships with the game.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;

    /// <summary>The text as UTF-8, with no byte-order mark.</summary>
    public byte[] Bytes => Encoding.UTF8.GetBytes(Text);
}
