namespace Dearloom.Game.Online.Pass;

/// <summary>How often a mission is set.</summary>
public enum PassMissionType { TimeLimited = 1, TimeLimitedBonus, Repeat }
