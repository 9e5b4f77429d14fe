using Dearloom.Game.Online.Configuration;

namespace Dearloom.Game.Online.Accounts;

/// <summary>What a successful login brings.</summary>
public sealed record LoginAPIOutput(RemoteConfig? remote_config, UserInfo? user);
