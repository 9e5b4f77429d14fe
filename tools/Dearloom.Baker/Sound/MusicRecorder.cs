/*
 * Turns a parsed music recipe into one mastered stereo loop. Record reads the tune's settings and
 * builds the score and metre, then Mix lets a performer play each part into the left and right
 * sides and into a shared feed for the reverb. The mix is cleaned, wrapped and levelled in that
 * order, each step working on the result of the one before.
 */
using Dearloom.Baker.Pipeline;
using Dearloom.Baker.Sound.Music;
using Dearloom.Baker.Sound.Recipes;
using Dearloom.Baker.Sound.Synthesis;

namespace Dearloom.Baker.Sound;

/// <summary>Records the tune of a <c>.music</c> recipe as a stereo loop.</summary>
public static class MusicRecorder
{
    public static Recording Record(Recipe recipe)
    {
        recipe.AllowOnly("voice", "music", "part", "section");
        if (recipe.All("music").ToList() is not [var tune])
            throw new BakeException("a music recipe needs exactly one 'music' line");
        var settings = tune.ReadSettings();
        var score = new Score(recipe, settings.Word("form").Split(','), tune.Header);
        var metre = new Metre(
            settings.Number("tempo", new Limits(30, 240)),
            settings.Number("beats", new Limits(2, 12), 4),
            settings.Number("swing", new Limits(0, 0.5f), 0));
        var echo = settings.Number("echo", Limits.Duration, 1.6f);
        var loudness = settings.Number("loudness", Limits.Decibels, -14);
        // Must follow the last read above, because a setting not yet read counts as unknown.
        settings.RejectUnread();

        var sides = Mix(recipe, score, metre, echo);
        // Levelling divides by the peak, so silence has to stop here.
        if (sides.Max(Track.Peak) < 1e-9f)
            throw tune.Header.Error($"'{tune.Name}' is silent");
        foreach (var side in sides)
            Mastering.Clean(side);
        // Echoes outlast the score: a 12-second mix of a 10-second tune gets its last 2 seconds
        // added over the start.
        var loop = Array.ConvertAll(sides, side => Mastering.Wrap(side, Track.Count(metre.Seconds(score.Bars))));
        Mastering.Level(loop, loudness);
        return new Recording(tune.Name, loop);
    }

    private static float[][] Mix(Recipe recipe, Score score, Metre metre, float echo)
    {
        var synthesiser = new Synthesiser(recipe);
        Track left = new(), right = new(), room = new();
        foreach (var part in recipe.All("part"))
        {
            var performer = new Performer(part, synthesiser);
            var samples = performer.Play(score, metre);
            // Sine and cosine keep the summed power the same at any pan: 0 gives both sides about
            // 0.707, and -1 gives left 1 and right 0.
            var (toRight, toLeft) = MathF.SinCos((performer.Pan + 1) * MathF.PI / 4);
            left.Mix(samples, gain: toLeft);
            right.Mix(samples, gain: toRight);
            room.Mix(samples, gain: performer.Room / 2);
        }
        var echoes = Reverb.Echoes(room.Samples, echo);
        left.Mix(echoes[0]);
        right.Mix(echoes[1]);
        return [left.Samples, right.Samples];
    }
}
