namespace Dearloom.Game.Core.Singletons;

/// <summary>A plain singleton that hears when its holder is torn down.</summary>
public interface IInstanceSingletonDestroy
{
    void OnDestroy();
}
