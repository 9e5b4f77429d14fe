namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>Something that a loading bar waits for.</summary>
public interface IProgress
{
    /// <summary>From 0 to 1.</summary>
    float GetProgress();
}
