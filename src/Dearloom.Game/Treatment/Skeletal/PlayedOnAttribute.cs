namespace Dearloom.Game.Treatment.Skeletal;

/// <summary>
/// Names the skeleton that plays the animation names of a field: a member of the same class that holds it, or the object
/// that holds it. A name without this mark may be played on any skeleton of its character.
/// </summary>
/// <param name="skeleton">The member's name.</param>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PlayedOnAttribute(string skeleton) : Attribute
{
    public string Skeleton { get; } = skeleton;
}
