namespace Dearloom.Game.Story.Playback.Boards;

/// <summary>What a board is doing. Taps count only in its dialogue.</summary>
public enum CurrentState { Cover_Appear, Cover_DisAppear, BgAnimation, Dialogue, Complete }
