namespace Dearloom.Game.Treatment.Flow.Standalone.Records;

/// <summary>Stands for the game controller where only a record can; it carries nothing.</summary>
public sealed class GameControllerProxy;
