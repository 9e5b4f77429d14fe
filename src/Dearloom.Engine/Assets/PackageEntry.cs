namespace Dearloom.Engine.Assets;

/// <summary>One named piece of a package file. Its kind is one of <see cref="AssetKinds"/>.</summary>
public sealed record PackageEntry(string Name, string Kind, ReadOnlyMemory<byte> Data);
