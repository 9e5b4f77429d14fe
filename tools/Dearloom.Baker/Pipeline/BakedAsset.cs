namespace Dearloom.Baker.Pipeline;

/// <summary>What a step makes: bytes under a bare name. The kind, one of <see cref="AssetKinds"/>, says how to read them.</summary>
public sealed record BakedAsset(string Name, string Kind, byte[] Data);
