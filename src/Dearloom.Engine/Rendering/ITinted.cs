namespace Dearloom.Engine.Rendering;

/// <summary>Something drawn in a colour of its own, which tweens and clips can change.</summary>
public interface ITinted
{
    Colour Colour { get; set; }
}
