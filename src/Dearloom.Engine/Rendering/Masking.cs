namespace Dearloom.Engine.Rendering;

/// <summary>What a mask does to something drawn.</summary>
public enum Masking
{
    None,

    /// <summary>It shows only inside the mask.</summary>
    Inside,

    /// <summary>It shows only outside the mask.</summary>
    Outside,

    /// <summary>It is not seen, but is the mask's shape.</summary>
    Shape,
}
