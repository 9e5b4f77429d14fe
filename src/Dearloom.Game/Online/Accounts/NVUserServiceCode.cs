namespace Dearloom.Game.Online.Accounts;

/// <summary>How a call to the user service ended.</summary>
public static class NVUserServiceCode
{
    public const int SUCCESS = 200;
    public const int SDK_INTERNAL_ERROR = -1;
    public const int PARAMS_INVALID = -2;
    public const int USER_NOT_FOUND = 20000;
    public const int USER_NOT_LOGIN = 20001;

    /// <summary>The account was gone, and the login made a new one.</summary>
    public const int USER_FORCE_SIGNUP = 20002;
}
