namespace Dearloom.Engine.Rendering;

/// <summary>Whether what is drawn is hidden by nearer things that a perspective camera drew before it.</summary>
public enum DepthUse
{
    /// <summary>The drawing order alone decides.</summary>
    None,

    /// <summary>It is hidden by solid things, but hides nothing itself.</summary>
    Test,

    /// <summary>It is hidden by solid things, and is one.</summary>
    Solid,
}
