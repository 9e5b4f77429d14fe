namespace Dearloom.Game.Core.Singletons;

/// <summary>A plain object that is made on first use.</summary>
public abstract class SingletonClass<T> where T : SingletonClass<T>, new()
{
    public static T Instance => PerGame.Of<T>();
}
