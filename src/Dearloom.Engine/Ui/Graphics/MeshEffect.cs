namespace Dearloom.Engine.Ui.Graphics;

/// <summary>Reworks the triangles of the graphic beside it each time they are built.</summary>
public abstract class MeshEffect : Component
{
    private readonly List<Vertex> stream = [];

    public Graphic? Graphic => Owner.Get<Graphic>();

    internal void ApplyTo(Mesh mesh)
    {
        stream.Clear();
        foreach (var index in mesh.Indices)
            stream.Add(mesh.Vertices[index]);
        Modify(stream);
        mesh.Clear();
        for (var i = 0; i + 2 < stream.Count; i += 3)
            mesh.Add([stream[i], stream[i + 1], stream[i + 2]], [0, 1, 2]);
    }

    /// <summary>Gets three vertices a triangle. A quad runs clockwise from its bottom left, then from its top right.</summary>
    protected abstract void Modify(List<Vertex> triangles);

    protected override void OnEnable() => Graphic?.MarkMeshDirty();

    protected override void OnDisable() => Graphic?.MarkMeshDirty();
}
