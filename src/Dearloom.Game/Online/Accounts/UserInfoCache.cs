/*
 * Starts with the user record kept in preferences and replaces it, in memory and in storage, when
 * a login brings a new one.
 */
using Dearloom.Game.Online.Configuration;

namespace Dearloom.Game.Online.Accounts;

/// <summary>The user record that the last login brought.</summary>
public sealed class UserInfoCache : Singleton<UserInfoCache>
{
    private const string Key = "local_user_info";

    private UserInfo? cached = CachedRecord.Read<UserInfo>(Preferences.GetText(Key), "deserilize local user info exception ");

    public UserInfo UserInfo => cached ?? new();

    public void ReloadUser(UserInfo? user)
    {
        // A record without an id is dropped, so it cannot replace a known user.
        if (user?.user_id is null)
            return;
        cached = user;
        CachedRecord.Save(Key, user, "serilize local user info exception ");
    }
}
