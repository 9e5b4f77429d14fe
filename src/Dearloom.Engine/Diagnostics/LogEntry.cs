namespace Dearloom.Engine.Diagnostics;

/// <summary>One line of the log. Only faults carry a stack.</summary>
public sealed record LogEntry(string Message, string Stack, LogKind Kind)
{
    public bool IsFault => Kind is not (LogKind.Info or LogKind.Warning);

    public override string ToString() => Stack.Length == 0 ? $"{Kind}: {Message}" : $"{Kind}: {Message}\n{Stack}";
}
