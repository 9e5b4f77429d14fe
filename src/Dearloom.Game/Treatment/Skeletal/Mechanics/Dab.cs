namespace Dearloom.Game.Treatment.Skeletal.Mechanics;

/// <summary>One point of a <see cref="DabSequence"/>.</summary>
/// <param name="Target">Where the tool itself has to be.</param>
/// <param name="Marker">Where its tip then meets the face.</param>
/// <param name="Overlay">The model's animation that shows the dab.</param>
public sealed record Dab(Vector3 Target, Vector3 Marker, string Overlay);
