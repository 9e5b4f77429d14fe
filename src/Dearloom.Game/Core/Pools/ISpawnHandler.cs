namespace Dearloom.Game.Core.Pools;

/// <summary>A component that hears when its object, or one above it, is taken from the <see cref="ObjectPool"/>.</summary>
public interface ISpawnHandler
{
    void OnSpawn();
}
