namespace Dearloom.Game.Treatment.Clients;

/// <summary>How high the cleanser's blobs go on a face: faces differ in these, and barely in where across they lie.</summary>
public sealed record CleanserHeights(float Forehead, float RightCheek, float LeftCheek, float Chin)
{
    public static readonly CleanserHeights Usual = new(2.995f, 1.658f, 1.698f, 0.58f);
}
