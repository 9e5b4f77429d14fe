namespace Dearloom.Game.Treatment.Skeletal;

/// <summary>
/// Marks an animation name that a character's completion dispatch knows but that none of her skeletons plays, so that its
/// coming to an end is heard and passed over. Any other name that a controller holds must be on one of her skeletons.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DispatchedOnlyAttribute : Attribute;
