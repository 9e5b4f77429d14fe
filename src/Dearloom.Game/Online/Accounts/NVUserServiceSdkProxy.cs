namespace Dearloom.Game.Online.Accounts;

/// <summary>The object that the user service's library calls back.</summary>
public sealed class NVUserServiceSdkProxy(Action<int, string>? resultCallback)
{
    public void OnResult(int code, string result) => resultCallback?.Invoke(code, result);
}
