namespace Dearloom.Game.Online.Pass;

/// <summary>A mission together with its progress.</summary>
public sealed record PassMission(PassMissionModel _model, PassMissionData _data);
