namespace Dearloom.Engine.Diagnostics;

/// <summary>Runs other people's callbacks so that a throwing one is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(callback, static callback => callback?.Invoke());

    public static void Run<T>(T state, Action<T>? callback)
    {
        try
        {
            callback?.Invoke(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
