namespace Dearloom.Game.Stage.Dialogue;

/// <summary>How far a dialogue screen has come.</summary>
public enum MakeOverStoryState { showingAni, dialog, hideAni }
