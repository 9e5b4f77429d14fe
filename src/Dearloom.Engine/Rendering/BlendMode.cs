namespace Dearloom.Engine.Rendering;

/// <summary>How what is drawn joins what is already there.</summary>
public enum BlendMode
{
    Alpha,
    Additive,

    /// <summary>Replaces it, alpha included.</summary>
    Replace,
}
