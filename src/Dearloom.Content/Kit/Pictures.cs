/*
 * Finds sprites by name in the built-in package; each property and overload ends in the one-string
 * Named. Nothing is kept here, so every read looks the sprite up again, and the result may be
 * null.
 */
namespace Dearloom.Content.Kit;

/// <summary>The kit's sprites, drawn in content/builtin/Kit.atlas. The plain shapes are white, to be tinted.</summary>
public static class Pictures
{
    public static Sprite? Hand => Named("hand");
    public static Sprite? Twinkle => Named("twinkle");
    public static Sprite? Heart => Named("plain_heart");
    public static Sprite? Star => Named("plain_star");
    public static Sprite? Disc => Named("disc");
    public static Sprite? Ring => Named("ring");
    public static Sprite? Glow => Named("glow");
    public static Sprite? Rays => Named("rays");

    public static Sprite? Of(Emblem emblem) => Named("icon", emblem);

    public static Sprite? Of(Sign sign) => Named("sign", sign);

    public static Sprite? ButtonOf(Tone tone) => Named("button", tone);

    public static Sprite? Named(string name) => Library.Get<Sprite>(Package.BuiltIn, name);

    /// <summary>
    /// Joins family and lower-cased member name: Emblem.Padlock in "icon" gives "icon_padlock".
    /// Renaming an enum member therefore changes the sprite asked for.
    /// </summary>
    internal static Sprite? Named(string family, Enum member) => Named($"{family}_{member.ToString().ToLowerInvariant()}");
}
