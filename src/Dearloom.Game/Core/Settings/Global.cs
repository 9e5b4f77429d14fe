namespace Dearloom.Game.Core.Settings;

/// <summary>Switches that the whole game may read, and short forms of large numbers.</summary>
public static class Global
{
    public const bool IS_EDITOR = false;
    public const bool IsIphoneAndOver10 = false;

    /// <summary>In seconds.</summary>
    public const int NET_TIME_OUT = 5;

    /// <summary>A screen whose height is more than this many widths is a tall phone's.</summary>
    public const float TallScreenRatio = 2;

    /// <summary>A screen whose height is less than this many widths is a tablet's.</summary>
    public const float TabletScreenRatio = 1.4f;

    private const int PlayPeriodSeconds = 31;
    private const long Thousand = 1_000;
    private const long Million = 1_000_000;
    private const long Billion = 1_000_000_000;

    /// <summary>The camera shots of the dress-up and completion screens take their tablet positions.</summary>
    public static ref bool IS_IPAD => ref State.IsTablet;

    public static ref bool IS_IPHONEX => ref State.IsTall;

    /// <summary>Level data is always read from the local text assets.</summary>
    public static ref bool LoadLocalConfig => ref State.LoadsLocalConfig;

    public static ref bool IsDragingSelectWidget => ref State.IsDraggingWidget;

    /// <summary>On the real clock.</summary>
    public static ref float GameStartTime => ref State.StartTime;

    public static bool IsBannerActive
    {
        get => State.IsBannerActive;
        set
        {
            State.IsBannerActive = value;
            MessageBus.Broadcast("ShowBanner", value);
        }
    }

    /// <summary>In pixels, by the shape of the screen when it is first asked for.</summary>
    public static float BannerHeight => State.BannerHeight ??= (Screen.Size.Y / Screen.Size.X) switch
    {
        > TallScreenRatio => OperatingSystem.IsIOS() ? 260 : 190,
        < TabletScreenRatio => OperatingSystem.IsIOS() ? 120 : 110,
        _ => OperatingSystem.IsIOS() ? 160 : 130,
    };

    private static Values State => PerGame.Of<Values>();

    /// <summary>The number, from 1, of the half minute of play that is under way.</summary>
    public static string GetTime() => $"{(int)MathF.Ceiling(Clock.RealTime - GameStartTime) / PlayPeriodSeconds + 1}";

    /// <summary>Rounded to two decimals: "1.50K".</summary>
    public static string GetSimpleNumber(long number)
    {
        var (unit, letter) = UnitOf(number);
        return number < Thousand ? $"{number}" : $"{(decimal)number / unit:F2}{letter}";
    }

    /// <summary>Cut off after one decimal, or after none from a hundred thousands or millions: "12.3K", "123K".</summary>
    public static string GetSimpleNumber2(long number)
    {
        if (number < Thousand)
            return $"{number}";
        var (unit, letter) = UnitOf(number);
        var (whole, rest) = Math.DivRem(number, unit);
        return whole >= 100 && unit != Billion ? $"{whole}{letter}" : $"{whole}.{rest * 10 / unit}{letter}";
    }

    private static (long Unit, char Letter) UnitOf(long number) => number switch
    {
        < Million => (Thousand, 'K'),
        < Billion => (Million, 'M'),
        _ => (Billion, 'B'),
    };

    private sealed class Values
    {
        public bool IsTablet;
        public bool IsTall;
        public bool LoadsLocalConfig;
        public bool IsDraggingWidget;
        public bool IsBannerActive;
        public float StartTime;
        public float? BannerHeight;
    }
}
