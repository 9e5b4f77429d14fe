/*
 * Stores an atlas as a package of its own and turns it back into sprites. Reading makes one
 * texture for each page, which the sprites on that page share.
 */
using System.Runtime.InteropServices;

namespace Dearloom.Engine.Assets;

/// <summary>An atlas as stored: a small package with a picture for each page and a place for each sprite.</summary>
public static class AtlasFile
{
    /// <summary>
    /// A sprite entry's data is its raw place here, not an atlas's name.
    /// </summary>
    public static byte[] Write(IEnumerable<byte[]> pages, IEnumerable<(string Name, AtlasPlace At)> sprites) => new PackageFile(
    [
        .. pages.Select((png, number) => new PackageEntry($"page {number + 1}", AssetKinds.Picture, png)),
        .. sprites.Select(one => new PackageEntry(one.Name, AssetKinds.AtlasSprite, MemoryMarshal.AsBytes([one.At]).ToArray())),
    ]).ToBytes();

    public static SpriteAtlas Read(ReadOnlyMemory<byte> data)
    {
        var byKind = PackageFile.Parse(data)!.Entries.ToLookup(entry => entry.Kind);
        // Order counts, not names: a place with Page 0 means the entry called "page 1".
        var pages = byKind[AssetKinds.Picture].Select(page => new PictureFile(page.Data).ToTexture(page.Name)).ToList();
        return new(
            from entry in byKind[AssetKinds.AtlasSprite]
            let place = MemoryMarshal.Read<AtlasPlace>(entry.Data.Span)
            select place.Layout.ToSprite(entry.Name, pages[place.Page], place.Region));
    }
}
