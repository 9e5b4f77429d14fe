namespace Dearloom.Game.Treatment.Flow.Data;

// The kinds of choice that differ in nothing but their number.

/// <summary>A band that holds the hair back.</summary>
public sealed class Headband : BaseRes
{
    public Headband() => ResType = 3;
}

/// <summary>A pair of false lashes.</summary>
public sealed class Eyelash : BaseRes
{
    public Eyelash() => ResType = 4;
}

/// <summary>A pair of contact lenses.</summary>
public sealed class Lens : BaseRes
{
    public Lens() => ResType = 5;
}

/// <summary>A hairstyle.</summary>
public sealed class Hairstyle : BaseRes
{
    public Hairstyle() => ResType = 8;
}

/// <summary>A pair of shoes.</summary>
public sealed class Shoes : BaseRes
{
    public Shoes() => ResType = 9;
}

/// <summary>A handbag.</summary>
public sealed class Bag : BaseRes
{
    public Bag() => ResType = 10;
}

/// <summary>A necklace.</summary>
public sealed class Necklace : BaseRes
{
    public Necklace() => ResType = 12;
}

/// <summary>A pair of sunglasses.</summary>
public sealed class Sunglasses : BaseRes
{
    public Sunglasses() => ResType = 13;
}

/// <summary>A pair of ears for the mermaid.</summary>
public sealed class MermaidEar : BaseRes
{
    public MermaidEar() => ResType = 15;
}
