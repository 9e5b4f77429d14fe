namespace Dearloom.Engine.Physics;

/// <summary>Hears, at the fixed step, when a collider of its object meets or leaves another and one of the two is a trigger.</summary>
public interface IOverlapListener
{
    void OnOverlapBegan(Collider other);

    /// <summary>Also comes when the other collider is switched off or destroyed.</summary>
    void OnOverlapEnded(Collider other) { }
}
