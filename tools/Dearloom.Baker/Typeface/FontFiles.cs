using System.Reflection.PortableExecutable;

namespace Dearloom.Baker.Typeface;

/// <summary>The TrueType files of the game's typeface, Inter, taken from the package that carries them.</summary>
public static class FontFiles
{
    private static readonly Lazy<Dictionary<string, byte[]>> files = new(Unpack);

    public static byte[] Regular => files.Value["Inter-Medium.ttf"];
    public static byte[] Bold => files.Value["Inter-Bold.ttf"];

    // The package's assembly has one resource: an index of (path, offset, size), then the files.
    private static Dictionary<string, byte[]> Unpack()
    {
        using var assembly = new PEReader(typeof(FontFiles).Assembly.GetManifestResourceStream("InterPackage")!);
        var resources = assembly.PEHeaders.CorHeader!.ResourcesDirectory;
        var section = assembly.GetSectionData(resources.RelativeVirtualAddress);
        var resource = section.GetContent(sizeof(int), resources.Size - sizeof(int));

        using var index = new BinaryReader(new MemoryStream([.. resource]));
        var firstFile = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32(); // The index's version.
        var found = new Dictionary<string, byte[]>();
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            found[Path.GetFileName(path)] = resource.AsSpan(firstFile + offset, size).ToArray();
        }
        return found;
    }
}
