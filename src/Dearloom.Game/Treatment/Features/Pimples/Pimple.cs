namespace Dearloom.Game.Treatment.Features.Pimples;

/// <summary>A pimple on a face.</summary>
/// <param name="Position">Where it shows, which is where the tools aim.</param>
public sealed record Pimple(PimpleKind Kind, Vector3 Position, Skeleton Skeleton)
{
    public void Play(string animation) => Skeleton.State.Play(0, animation);
}
