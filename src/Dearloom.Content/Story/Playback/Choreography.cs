using Dearloom.Game.Story.Playback.Boards;

namespace Dearloom.Content.Story.Playback;

/// <summary>
/// How a board plays: the script that orders its cover, its picture's move and its talk, and the clip of that move. A board
/// table names one in its "choreography" column.
/// </summary>
internal sealed record Choreography(Func<DearloomStoryAnimation> Script, string? Clip = null,
    string Cue = nameof(DearloomStoryAnimation.AnimationEvent_BgFinished), float CueLead = 0)
{
    /// <summary>Every choreography, by the name that a board table gives it.</summary>
    public static IReadOnlyDictionary<string, Choreography> Named { get; } = new Dictionary<string, Choreography>
    {
        // The view moves, and then people talk.
        ["move_then_talk"] = new(() => new DearloomStoryAnimation_Chapter1S1SB1(), DearloomStoryAnimation_Chapter1S1SB1.Clip),
        // The same, with a breath more before the first line.
        ["move_pause_talk"] = new(() => new DearloomStoryAnimation_Chapter1S1SB4(), DearloomStoryAnimation_Chapter1S1SB4.Clip),
        // People talk, and then the view moves on into the cover, which starts to close a little before the move ends.
        ["talk_then_move"] = new(() => new DearloomStoryAnimation_Chapter1S1SB2(), DearloomStoryAnimation_Chapter1S1SB2.Clip,
            nameof(DearloomStoryAnimation.AnimationEvent_02SecondBeforeFinished), CueLead: 0.2f),
        // The view moves and nobody speaks.
        ["move"] = new(() => new DearloomStoryAnimation_Chapter1S1SB3(), DearloomStoryAnimation_Chapter1S1SB3.Clip),
        // The view starts moving while the cover is still leaving; then people talk.
        ["move_in_then_talk"] = new(() => new DearloomStoryAnimation_Chapter2S1SB1(), DearloomStoryAnimation_Chapter2S1SB1.Clip),
        // A still picture, and talk.
        ["talk"] = new(() => new DearloomStoryAnimation_Chapter2S2SB1()),
        // A still picture and talk, which goes on taking taps while the cover returns.
        ["talk_into_dark"] = new(() => new DearloomStoryAnimation_Chapter3S1SB1()),
    };

    /// <exception cref="InvalidDataException">No choreography has that name.</exception>
    public static Choreography Of(string name) => Named.TryGetValue(name, out var choreography)
        ? choreography
        : throw new InvalidDataException($"No board choreography is called '{name}'.");
}
