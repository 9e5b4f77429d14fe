namespace Dearloom.Game.Shell.Lists;

/// <summary>A column of slots.</summary>
public sealed class VirtualVerticalLayoutGroup() : VirtualHorizontalOrVerticalLayoutGroup(Axis.Vertical);
