namespace Dearloom.Engine.Rendering;

/// <summary>Draws a mesh with its material's main texture. Move the vertices to deform it: there is nothing to refresh.</summary>
public sealed class MeshRenderer : Drawable
{
    public Mesh Mesh { get; set; } = new();

    public override Rect LocalBounds => Mesh.Bounds;

    public override void Draw(DrawList list) => list.Add(Mesh, Owner.LocalToWorld, null, SharedMaterial);
}
