namespace Dearloom.Engine.Skeletons;

/// <summary>A wave on top of a channel's keyed value. It is zero at both ends, so it loops and joins smoothly.</summary>
internal readonly record struct Swing(int Channel, float Start, float Length, float Size, float Times, bool Settles, float Lag)
{
    public float At(float time)
    {
        var t = Maths.Progress(Start, Start + Length, time);
        if (t is <= 0 or >= 1)
            return 0;
        return Size * (float.SinPi(2 * (t * Times - Lag)) + float.SinPi(2 * Lag)) * (Settles ? 1 - t : 1);
    }
}
