namespace Dearloom.Game.Treatment.Skeletal.Mechanics;

/// <summary>One tool that leaves a dab on each of up to four points, in any order.</summary>
/// <param name="Animation">What the tool plays on each point.</param>
public sealed record DabSequence(string Animation, SoundName Sound, Vector3 Origin, Vector3 Moved, float MinDistance, Dab[] Dabs);
