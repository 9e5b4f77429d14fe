namespace Dearloom.Content.Kit;

/// <summary>The hues that buttons and bars come in. Green means yes; grey means not now.</summary>
public enum Tone { Pink, Lilac, Mint, Sky, Gold, Green, Red, Grey }
