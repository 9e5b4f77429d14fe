/*
 * Reads a part's settings once, then plays its marks into a track: Keys turns a mark into keys,
 * Note finds or synthesises each, and Touch sets how hard it is struck. One random source feeds
 * the touch, the lateness, the choice of take and the synthesis, so changing the order of the
 * draws changes the sound of the whole part. That source, the cached notes and the parameters
 * change during play, so a performer must not play on two threads at once.
 */
using Dearloom.Baker.Sound.Recipes;
using Dearloom.Baker.Sound.Synthesis;

namespace Dearloom.Baker.Sound.Music;

/// <summary>Plays one part of a score on its voice, with the small unevenness of a person's hands.</summary>
public sealed class Performer
{
    private const float SoftStroke = 0.55f;
    private const float OffBeat = 0.88f;
    private const float TouchSpread = 0.14f;
    private const float MostLateness = 0.007f;

    /// <summary>Each note is synthesised this many ways and then reused, which is most of why music bakes quickly.</summary>
    private const int Takes = 2;

    /// <summary>
    /// The arrays are handed out again for later notes, so callers must not change them.
    /// </summary>
    private readonly Dictionary<(int Key, float Seconds, int Take), float[]> played = [];
    private readonly string name;
    private readonly Synthesiser synthesiser;
    private readonly Voice voice;
    private readonly Dictionary<string, float[]> parameters;
    private readonly Random random;
    /// <summary>
    /// Null when the part has no 'low'; it can then play only written notes and plain strokes.
    /// </summary>
    private readonly int? lowest;
    private readonly float strum, level;

    public Performer(RecipeBlock part, Synthesiser synthesiser)
    {
        if (part.Body is [var stray, ..])
            throw stray.Error("a part's notes belong in a section");
        var settings = part.ReadSettings();
        this.synthesiser = synthesiser;
        name = part.Name;
        random = Synthesiser.ChanceFor(name);
        voice = synthesiser.FindVoice(settings.Word("voice"), part.Header);
        parameters = voice.Bind(settings);
        if (settings.Has("low"))
            lowest = Notes.Key(settings.Word("low")) ?? throw part.Header.Error("'low' must be a note");
        strum = settings.Number("strum", Limits.Share, 0);
        level = settings.Number("level", Limits.Decibels, 0);
        Pan = settings.Number("pan", new Limits(-1, 1), 0);
        Room = settings.Number("room", Limits.Share, 0.3f);
        // Comes after all the reads above, so that what is left is a setting nobody knows.
        settings.RejectUnread();
    }

    public float Pan { get; }

    /// <summary>How much of the part goes to the reverb.</summary>
    public float Room { get; }

    /// <summary>The whole part, with its loudest moment at the part's level.</summary>
    public float[] Play(Score score, Metre metre)
    {
        var track = new Track(Track.Count(metre.Seconds(score.Bars)));
        foreach (var mark in score.MarksOf(name))
        {
            var start = metre.Seconds(mark.Start);
            // A voice's own length beats the written one. Rounding to hundredths lets notes of
            // equal length share a cached take despite tiny differences: a quarter of a four-beat
            // bar at tempo 120 is 0.5 wherever it stands.
            var seconds = voice.Length ?? (float)Math.Round(metre.Seconds(mark.End) - start, 2);
            var touch = Touch(mark, metre);
            // Added after the length is worked out, so a late note is not shortened. The keys of a
            // chord share one delay.
            start += random.NextSingle() * MostLateness;
            foreach (var key in Keys(mark, score))
            {
                track.Mix(Note(key, seconds), Track.Count(start), touch);
                // With a strum of 0.02, three keys sound 0, 0.02 and 0.04 seconds after the start.
                start += strum;
            }
        }
        // A part without marks is silent and has no peak to bring to the level.
        if (score.MarksOf(name).Count > 0)
            Track.Scale(track.Samples, Mastering.GainFor(track.Samples, level));
        return track.Samples;
    }

    private float Touch(Mark mark, Metre metre)
    {
        // In a bar of four, a start of 0.25 is beat 1 and on the beat; 0.125 is beat 0.5 and off
        // it. Rounding forgives the error of divided bars.
        var onBeat = double.IsInteger(Math.Round(mark.Start * metre.BeatsInBar, 3));
        // The factors multiply, so the softest stroke comes to just over 0.55 * 0.88 * 0.86, about
        // 0.42.
        return (mark.Text == "o" ? SoftStroke : 1) * (onBeat ? 1 : OffBeat) * (1 - random.NextSingle() * TouchSpread);
    }

    private IEnumerable<int> Keys(Mark mark, Score score)
    {
        const int Unpitched = 0;
        // A written note wins, even in a part that follows the chords.
        if (Notes.Key(mark.Text) is { } written)
            return [written];
        if (lowest is not { } low)
        {
            return mark.Text is "x" or "o"
                ? [Unpitched]
                : throw mark.Line.Error($"'{mark.Text}' is not a note, and '{name}' needs 'low' to follow the chords");
        }
        var chord = score.ChordUnder(mark);
        var voicing = chord.Voicing(low);
        // "x" runs up the chord and "o" down it. Digits climb the voicing and go on an octave
        // higher: with three keys, "5" is step 4, so the second key (4 % 3 = 1) raised by one
        // octave (4 / 3 = 1).
        return mark.Text switch
        {
            "x" => voicing,
            "o" => voicing.Reverse(),
            "R" => [Chord.Place(chord.Bass, low)],
            "V" => [Chord.Place(chord.Fifth, low)],
            [>= '1' and <= '9' and var digit] =>
                [voicing[(digit - '1') % voicing.Length] + (digit - '1') / voicing.Length * Notes.Octave],
            _ => throw mark.Line.Error($"'{mark.Text}' is not a note, a chord step or a stroke"),
        };
    }

    private float[] Note(int key, float seconds)
    {
        var take = (key, seconds, random.Next(Takes));
        if (played.TryGetValue(take, out var samples))
            return samples;
        // Key 0 marks an unpitched stroke, which sets no pitch.
        if (key > 0)
            parameters["pitch"] = [Notes.Frequency(key)];
        return played[take] = synthesiser.Play(voice.Layers, seconds, parameters, random);
    }
}
