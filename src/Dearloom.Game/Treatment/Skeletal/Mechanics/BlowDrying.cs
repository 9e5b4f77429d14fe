namespace Dearloom.Game.Treatment.Skeletal.Mechanics;

/// <summary>
/// The dryer on each side of the head in turn: it comes in, blows while a finger is down, its hum dying away at each lift,
/// and goes out again. Every client whose hair is dried has it alike; only the animations are her own.
/// </summary>
public sealed record BlowDrying(HoldPass Left, HoldPass Right)
{
    public const string TapObjectName = "HairDryerTapObj";

    /// <summary>The dryer in every client's animations.</summary>
    public const string Dryer = "dryer";

    /// <param name="enterLeft">The dryer comes in on her left, ...</param>
    /// <param name="left">... blows that side while held, ...</param>
    /// <param name="exitLeft">... and goes out; then the same on her right.</param>
    public BlowDrying(string enterLeft, string left, string exitLeft, string enterRight, string right, string exitRight)
        : this(Side(enterLeft, left, exitLeft), Side(enterRight, right, exitRight)) { }

    /// <summary>Whether her eyes stop following the last tool as the dryer comes.</summary>
    public bool StopsFollowing { get; init; }

    private static HoldPass Side(string enter, string hold, string exit) =>
        new(hold, TapObjectName, SoundName.dryer) { Enter = enter, Exit = exit, FadesSound = true, Tool = Dryer };
}
