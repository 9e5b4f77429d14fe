namespace Dearloom.Game.Online.Accounts;

/// <summary>The player's record at the user service.</summary>
public sealed record UserInfo
{
    /// <summary>Null before the first login.</summary>
    public string? user_id;

    public string? user_name;
    public string? country_code;
    public string? device_model;
    public string? client_country_code;
    public string? created_time;
    public string? updated_time;
    public string? ut = "good_user";
}
