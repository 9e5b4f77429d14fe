namespace Dearloom.Engine.Figures;

/// <summary>How finely a model is built.</summary>
public enum Detail
{
    /// <summary>For a reflection: a few dozen pixels high, and without lines.</summary>
    Sketch,

    /// <summary>For a whole figure in a window.</summary>
    Plain,

    /// <summary>For a close-up.</summary>
    Fine,
}
