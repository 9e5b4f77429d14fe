namespace Dearloom.Game.Online.Activities.Records;

/// <summary>A player's scores in several events.</summary>
public sealed record UpdateActivitiesScoreModel(string? user_id, List<UploadScoreModel>? scores);
