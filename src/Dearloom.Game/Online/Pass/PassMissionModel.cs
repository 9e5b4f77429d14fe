namespace Dearloom.Game.Online.Pass;

/// <summary>A mission: to bring one of the counters up to a number.</summary>
public sealed record PassMissionModel(int id, PassMissionType type, PassMissionContent content, int count, int xp);
