namespace Dearloom.Game.Online.EventLog;

/// <summary>Which ad mediation the impressions come from. The logger is told the name.</summary>
public enum LoggerMediationProvider { primary, second, third, fourth }
