namespace Dearloom.Game.Core.Pools;

/// <summary>
/// A component that hears when its object goes back to the <see cref="ObjectPool"/>. Only those on the root do.
/// </summary>
public interface IDisposeHandler
{
    void OnDispose();
}
