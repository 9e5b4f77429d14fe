namespace Dearloom.Game.Online.Accounts;

/// <summary>The base of the user service's facade.</summary>
public abstract class NVSingleton<T> : SingletonClass<T> where T : NVSingleton<T>, new()
{
    public virtual void OnStart() { }
}
