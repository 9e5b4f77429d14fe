namespace Dearloom.Engine.Routines;

/// <summary>The things that a routine can be waiting for.</summary>
internal enum WaitKind
{
    Frame,
    EndOfFrame,
    GameTime,
    RealTime,
    Nested,
    Pending,
    Condition,
}
