namespace Dearloom.Game.Treatment.Flow.Standalone.Records;

/// <summary>A marker record, which carries nothing.</summary>
public sealed class GameClass;
