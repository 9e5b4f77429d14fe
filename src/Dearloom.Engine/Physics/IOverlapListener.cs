namespace Dearloom.Engine.Physics;

/// <summary>Hears at the fixed step when its object's collider meets or leaves another, if either is a trigger.</summary>
public interface IOverlapListener
{
    void OnOverlapBegan(Collider other);

    /// <summary>Also comes when the other collider is switched off or destroyed.</summary>
    void OnOverlapEnded(Collider other) { }
}
