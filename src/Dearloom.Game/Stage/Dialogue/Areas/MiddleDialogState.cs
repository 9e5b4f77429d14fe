namespace Dearloom.Game.Stage.Dialogue.Areas;

/// <summary>What the character on the stage is doing.</summary>
public enum MiddleDialogState { Speaking, ListenToBottom }
