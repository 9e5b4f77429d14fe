namespace Dearloom.Engine.Diagnostics;

/// <summary>How grave a log entry is.</summary>
public enum LogKind
{
    Error,
    Assert,
    Warning,
    Info,
    Exception,
}
