namespace Dearloom.Game.Core.Interface.Fitting;

/// <summary>What an <see cref="IOSAdaptorHelper"/> changes.</summary>
public enum AdaptorType
{
    Scale,
    Size,

    /// <summary>Scales the contents, and shrinks the rect by as much so that it covers the same room.</summary>
    KeepSizeScale,
}
