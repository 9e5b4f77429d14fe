namespace Dearloom.Game.Online.Pass;

/// <summary>The progress of a mission that is under way.</summary>
public sealed record PassMissionData(int id, int gotCount);
