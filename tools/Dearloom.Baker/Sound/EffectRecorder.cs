/*
 * Makes a one-channel recording from each block of a recipe: it plays the layers dry, adds a share
 * of reverb, cleans the mix, brings it to its length and sets its loudness. A loop goes through
 * Wrap to get its length, while a one-shot is cut and faded. Levelling comes last because cutting
 * and fading would change the loudness again.
 */
using Dearloom.Baker.Sound.Recipes;
using Dearloom.Baker.Sound.Synthesis;

namespace Dearloom.Baker.Sound;

/// <summary>Records every <c>sound</c> and <c>loop</c> of a <c>.sound</c> recipe.</summary>
public static class EffectRecorder
{
    private const float UsualLoudness = -21;
    private const float UsualRoom = 0.06f;
    private const float UsualEcho = 0.35f;

    /// <summary>The share of a one-shot's length that fades out, so that it ends in silence however it was ringing.</summary>
    private const float ClosingShare = 0.1f;

    public static List<Recording> Record(Recipe recipe)
    {
        recipe.AllowOnly("voice", "sound", "loop");
        var synthesiser = new Synthesiser(recipe);
        return [.. recipe.All("sound").Concat(recipe.All("loop")).Select(block => Record(block, synthesiser))];
    }

    private static Recording Record(RecipeBlock block, Synthesiser synthesiser)
    {
        var settings = block.ReadSettings();
        var seconds = settings.Number("length", Limits.Duration);
        var dry = synthesiser.Play(block.Body, seconds, [], Synthesiser.ChanceFor(block.Name));
        // Stops here with the block's name, since no gain can bring silence to a loudness.
        if (Track.Peak(dry) == 0)
            throw block.Header.Error($"'{block.Name}' is silent");

        var mix = new Track();
        mix.Mix(dry);
        var echoes = Reverb.Echoes(dry, settings.Number("echo", Limits.Duration, UsualEcho));
        // A recording here has one channel, so only the first echo is used.
        mix.Mix(echoes[0], gain: settings.Number("room", Limits.Share, UsualRoom));
        Mastering.Clean(mix.Samples);

        var loops = block.Kind == "loop";
        var length = Track.Count(seconds);
        var samples = loops ? Mastering.Wrap(mix.Samples, length) : mix.Samples[..length];
        // A sound of 2 seconds fades over its last 0.2.
        if (!loops)
            Fades.Out(samples, Track.Count(seconds * ClosingShare));
        Mastering.Level([samples], settings.Number("loudness", Limits.Decibels, UsualLoudness));
        // Has to follow the last setting read, or a valid setting would be rejected as unread.
        settings.RejectUnread();
        return new Recording(block.Name, [samples]);
    }
}
