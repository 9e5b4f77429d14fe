namespace Dearloom.Engine.Ui.Graphics;

/// <summary>Something that a canvas draws in its object's rect. Its mesh is kept until a setting or the rect changes.</summary>
/// <remarks>A subclass that overrides <c>OnEnable</c> or <c>OnDisable</c> must call the base.</remarks>
public abstract class Graphic : Component, ITinted
{
    private Mesh? mesh;
    private Rect meshBounds;
    private Rect builtFor;
    private bool isMeshCurrent;

    public Colour Colour { get; set => SetShape(ref field, value); } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Shared with every graphic that was given the same one; null is the default material.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether pointers land on its rect, however transparent it is.</summary>
    public bool IsHitTarget { get; set; } = true;

    /// <summary>Says that its picture has no see-through pixel, so that what it hides at full alpha need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Multiplied in as it is drawn; a button shows its state with it and leaves the colour alone.</summary>
    public Colour Tint { get; internal set; } = Colour.White;

    public Canvas? Canvas => Canvas.Around(Owner);

    /// <summary>Its triangles in its object's space, effects applied; built now if they are out of date.</summary>
    public Mesh Mesh
    {
        get
        {
            mesh ??= new();
            if (!isMeshCurrent || builtFor != Owner.Rect.Local)
                Rebuild(mesh);
            return mesh;
        }
    }

    /// <summary>The texture that its mesh shows; null is plain white.</summary>
    protected virtual Texture? MeshTexture => null;

    public void MarkMeshDirty() => isMeshCurrent = false;

    /// <summary>Adds it to the list. A graphic with several textures, or one that never stands still, overrides this.</summary>
    /// <param name="tint">Its <see cref="Tint"/> and the alpha of the groups around it, but not its <see cref="Colour"/>.</param>
    protected internal virtual void Draw(DrawList list, Colour tint)
    {
        var shape = Mesh;
        var toWorld = Owner.LocalToWorld;
        if (Colour.A > 0 && list.Shows(meshBounds.Transformed(toWorld)))
        {
            list.Add(shape.Vertices, shape.Indices, toWorld, MeshTexture, Material, tint);
            if (IsOpaque && Material is null && (Colour * tint).A >= 1)
            {
                var (across, up) = OpaqueArea;
                list.Cover(across, toWorld);
                if (up != across)
                    list.Cover(up, toWorld);
            }
        }
    }

    /// <summary>The parts of its rect, in its object's space, that show no see-through pixel when it is <see cref="IsOpaque"/>.</summary>
    /// <remarks>Two bands, one reaching further across and one further up, as round corners leave; they may be one.</remarks>
    protected virtual (Rect Across, Rect Up) OpaqueArea => (Owner.Rect.Local, Owner.Rect.Local);

    /// <summary>Fills an empty mesh, in its <see cref="Colour"/>, for a rect in its object's space.</summary>
    protected virtual void BuildMesh(Mesh mesh, Rect rect) { }

    /// <summary>Stores a setting that the mesh depends on; true if it changed.</summary>
    protected bool SetShape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        MarkMeshDirty();
        return true;
    }

    /// <summary>Stores a setting that both the mesh and the size it asks of layouts depend on; true if it changed.</summary>
    protected bool SetShapeAndSize<T>(ref T setting, T value)
    {
        if (!SetShape(ref setting, value))
            return false;
        if (IsRunning)
            Layout.MarkDirty(Owner);
        return true;
    }

    protected override void OnEnable() => Layout.MarkDirty(Owner);

    protected override void OnDisable() => Layout.MarkDirty(Owner);

    private void Rebuild(Mesh target)
    {
        (isMeshCurrent, builtFor) = (true, Owner.Rect.Local);
        target.Clear();
        Guard.Run(this, static graphic => graphic.Build());
        meshBounds = target.Bounds;
    }

    private void Build()
    {
        BuildMesh(mesh!, builtFor);
        foreach (var component in Owner.Components)
            if (component is MeshEffect { Enabled: true } effect)
                effect.ApplyTo(mesh!);
    }
}
