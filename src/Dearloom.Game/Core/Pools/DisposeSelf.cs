namespace Dearloom.Game.Core.Pools;

/// <summary>Lets a button or an animation's event return its object to the pool.</summary>
public sealed class DisposeSelf : Component
{
    public void Dispose() => ObjectPool.Instance.DisposeSceneObject(Owner);
}
