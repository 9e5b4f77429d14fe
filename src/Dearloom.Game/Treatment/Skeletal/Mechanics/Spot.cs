namespace Dearloom.Game.Treatment.Skeletal.Mechanics;

/// <summary>One place of a <see cref="SpotSequence"/>.</summary>
/// <param name="FirstFrame">Where the treatment's animation begins to show the tool.</param>
/// <param name="RestAfter">The model's pose once this spot and those before it are treated.</param>
public sealed record Spot(Vector3 Point, Vector3 FirstFrame, string Treatment, string RestAfter)
{
    /// <summary>What this spot sounds like, where it is not what every spot of its sequence does.</summary>
    public SoundName? Sound { get; init; }
}
