namespace Dearloom.Engine.Assets;

/// <summary>Content that objects refer to rather than own: copies of an object share its assets.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
