/*
 * Keeps a name and an object's local position, rotation and scale as plain values, apart from the
 * object itself.
 */
namespace Dearloom.Game.Treatment.Flow.Standalone.Records;

/// <summary>A gem's pose within its parent.</summary>
public sealed class Diamond()
{
    public string Name = "";
    public Vector3 Pos, Rot, Sca;

    public Diamond(string name, SceneObject placed) : this() =>
        (Name, Pos, Rot, Sca) = (name, placed.LocalPosition, placed.LocalEuler, placed.LocalScale);
}
