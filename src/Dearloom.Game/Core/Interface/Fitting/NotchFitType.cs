namespace Dearloom.Game.Core.Interface.Fitting;

/// <summary>How an element makes way for a notch.</summary>
public enum NotchFitType
{
    /// <summary>It grows by the notch's height.</summary>
    Height,

    /// <summary>It moves down.</summary>
    Offset,

    /// <summary>Its top edge moves down.</summary>
    TopOffset,
}
