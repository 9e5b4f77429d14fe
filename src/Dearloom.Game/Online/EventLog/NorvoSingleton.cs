using Dearloom.Game.Online.Accounts;

namespace Dearloom.Game.Online.EventLog;

/// <summary>The base of the event logger's facade.</summary>
public abstract class NorvoSingleton<T> : NVSingleton<T> where T : NorvoSingleton<T>, new();
