namespace Dearloom.Baker.Pipeline;

/// <summary>What a step makes: bytes under a bare name, of one of the <see cref="AssetKinds"/>.</summary>
public sealed record BakedAsset(string Name, string Kind, byte[] Data);
