namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>What it takes to use a choice. All of them are free.</summary>
public enum ResState { Free }
