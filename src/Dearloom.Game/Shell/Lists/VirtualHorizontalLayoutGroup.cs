namespace Dearloom.Game.Shell.Lists;

/// <summary>A row of slots.</summary>
public sealed class VirtualHorizontalLayoutGroup() : VirtualHorizontalOrVerticalLayoutGroup(Axis.Horizontal);
