namespace Dearloom.Baker.Sound.Music;

/// <summary>Turns bars into seconds. Swing is the share of a quaver by which each beat's second half comes late.</summary>
public sealed record Metre(float Tempo, float BeatsInBar, float Swing)
{
    public double Seconds(double bars)
    {
        var beats = bars * BeatsInBar;
        var fromBeat = Math.Abs(beats - Math.Round(beats));
        return (beats + fromBeat * Swing) * 60 / Tempo;
    }
}
