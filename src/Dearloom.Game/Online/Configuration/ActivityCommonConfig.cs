namespace Dearloom.Game.Online.Configuration;

/// <summary>The server's group for a type of event and the level it takes, or the order to close that group's event.</summary>
public sealed record ActivityCommonConfig(string? activity_type, string? group_id, int level_limit, bool force_close);
