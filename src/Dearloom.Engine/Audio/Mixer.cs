using System.Threading;

namespace Dearloom.Engine.Audio;

/// <summary>Adds up everything that is playing, for an audio device that pulls from it on a thread of its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private const int MostLanes = 64;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.2f * SampleRate);
    private const float LimiterAttack = 1 / (0.001f * SampleRate);
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<MixerLane> lanes = new(MostLanes);
    private volatile bool isPaused;
    private float limiterGain = 1;

    /// <summary>Holds every sound where it is, as when the window is minimised.</summary>
    public bool IsPaused
    {
        get => isPaused;
        set => isPaused = value;
    }

    /// <summary>Fills the buffer with the next samples, left and right interleaved, each between -1 and 1.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = lanes.Count - 1; i >= 0; i--)
            {
                if (!lanes[i].AddTo(output, isPaused))
                    lanes.RemoveAt(i);
            }
        }

        Limit(output);
    }

    internal void Add(MixerLane lane)
    {
        lock (gate)
        {
            // In a flood of effects the oldest gives way; loops and music are never the ones to go.
            if (lanes.Count >= MostLanes)
                lanes.RemoveAt(Math.Max(0, lanes.FindIndex(other => other.IsStopped || !other.Loop)));
            lanes.Add(lane);
        }
    }

    /// <summary>Lets one game's sounds die away, ready for the next.</summary>
    internal void Reset()
    {
        lock (gate)
            lanes.ForEach(lane => lane.IsStopped = true);
        isPaused = false;
    }

    // A pile-up is turned down as a whole, which keeps its shape; the soft knee only rounds what gets through first.
    private void Limit(Span<float> output)
    {
        for (var i = 0; i + 1 < output.Length; i += Channels)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            var allowed = peak > Ceiling ? Ceiling / peak : 1;
            limiterGain += (allowed - limiterGain) * (allowed < limiterGain ? LimiterAttack : LimiterRecovery);
            output[i] = Round(output[i] * limiterGain);
            output[i + 1] = Round(output[i + 1] * limiterGain);
        }
    }

    private static float Round(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
