namespace Dearloom.Game.Online.Activities.Records;

/// <summary>The server's answer about a group of events.</summary>
public sealed record GroupResultModel(GroupActivityModel? origin_activity, GroupActivityModel? current_activity);
