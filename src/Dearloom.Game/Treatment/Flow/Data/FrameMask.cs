namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>A sheet mask.</summary>
public sealed class FrameMask : BaseRes
{
    public FrameMaskType maskType;

    public FrameMask() => ResType = 14;

    /// <summary>What is printed on the sheet.</summary>
    public enum FrameMaskType { WhiteMask, PandaMask }
}
