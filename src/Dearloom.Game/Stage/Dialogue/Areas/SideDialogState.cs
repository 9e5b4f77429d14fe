namespace Dearloom.Game.Stage.Dialogue.Areas;

/// <summary>What the speaker on the left or the right is doing.</summary>
public enum SideDialogState { Speaking, ListenToOtherSide, ListenToMiddle }
