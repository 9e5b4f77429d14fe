/*
 * Turns the raw entries of a package into assets, through a table of readers that each serve one
 * kind of entry and one asset type. A package asks for a reader by kind and wanted type, runs it
 * and keeps the result. Readers get the package too, so that one asset can build on another.
 */
using System.Text;

namespace Dearloom.Engine.Assets;

/// <summary>Which types each kind of package entry can be loaded as, and how.</summary>
internal static class AssetReaders
{
    private static readonly Reader[] All =
    [
        Reads(AssetKinds.Picture, data => new PictureFile(data).ToTexture()),
        Reads(AssetKinds.Picture, WholeSprite),
        Reads(AssetKinds.Atlas, AtlasFile.Read),
        Reads(AssetKinds.AtlasSprite, (entry, package) => package.Load<SpriteAtlas>(TextOf(entry.Data))!.Find(entry.Name)!),
        Reads(AssetKinds.Text, data => new TextAsset(TextOf(data))),
        Reads(AssetKinds.Shader, (entry, _) => new Shader(entry.Name, TextOf(entry.Data))),
        Reads(AssetKinds.Sound, SoundClip.FromWav),
        Reads(AssetKinds.Typeface, data => new Typeface(TypefaceFile.FromBytes(data))),
        Reads(AssetKinds.Manifest, PackageManifest.Read),
    ];

    /// <summary>
    /// The first match wins, so the table's order matters: a picture wanted as a plain Asset
    /// becomes a texture, not a sprite. Null when the kind has no reader for the wanted type.
    /// </summary>
    public static Reader? Find(string kind, Type wanted) =>
        Array.Find(All, reader => reader.Kind == kind && reader.Type.IsAssignableTo(wanted));

    private static Reader Reads<T>(string kind, Func<ReadOnlyMemory<byte>, T> read) where T : Asset =>
        Reads(kind, (entry, _) => read(entry.Data));

    private static Reader Reads<T>(string kind, Func<PackageEntry, Package, T> read) where T : Asset =>
        new(kind, typeof(T), read);

    private static Sprite WholeSprite(PackageEntry entry, Package package)
    {
        // Loaded through the package, so the sprite shares the texture kept there under the same
        // name.
        var texture = package.Load<Texture>(entry.Name)!;
        return new PictureFile(entry.Data).Layout.ToSprite(entry.Name, texture, texture.StoredArea);
    }

    private static string TextOf(ReadOnlyMemory<byte> data) => Encoding.UTF8.GetString(data.Span);

    /// <summary>How the entries of one kind become assets of one type.</summary>
    public sealed record Reader(string Kind, Type Type, Func<PackageEntry, Package, Asset> Read);
}
