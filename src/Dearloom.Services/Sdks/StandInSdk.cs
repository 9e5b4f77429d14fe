using System.Runtime.CompilerServices;

namespace Dearloom.Services.Sdks;

/// <summary>A library that sends nothing anywhere. It keeps a note of the calls of this run, less any key.</summary>
public abstract class StandInSdk
{
    private static readonly PerGame<List<string>> calls = new(() => []);

    /// <summary>The calls to all of them in order, such as "CrashReporter.SetUserId(42)".</summary>
    public static IReadOnlyList<string> Calls => calls.Value;

    /// <summary>A random text that stays the same for the life of the profile.</summary>
    protected static string LastingId(string name)
    {
        var key = $"local_services.{name}";
        if (!Preferences.Has(key))
            Preferences.SetText(key, $"{Guid.NewGuid():N}");
        return Preferences.GetText(key);
    }

    protected void Note(object? arguments = null, [CallerMemberName] string call = "") =>
        calls.Value.Add($"{GetType().Name}.{call}({arguments})");
}
