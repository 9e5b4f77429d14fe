namespace Dearloom.Game.Stage.Presentation;

/// <summary>Makes the drawable beside it a flat mirror, facing along its object's y axis.</summary>
public sealed class MirrorReflection : Component
{
    public const string TextureName = "_ReflectionTex";

    /// <summary>A world point's dot products with these are x, y and w of its place in the reflection, from -w to w.</summary>
    private const string ProjectX = "_ProjectX", ProjectY = "_ProjectY", ProjectW = "_ProjectW";

    private static readonly PerGame<bool> s_InsideRendering = new();

    public bool flipYAxis;
    public bool m_DisablePixelLights = true;
    public int m_TextureSize = 256;
    public float m_ClipPlaneOffset = 0.07f;
    public LayerSet m_ReflectLayers = LayerSet.All;

    private readonly Dictionary<Camera, Camera> m_ReflectionCameras = [];
    private RenderTexture? m_ReflectionTexture;
    private Drawable? surface;

    protected override void OnEnable()
    {
        surface = Owner.Get<Drawable>();
        surface?.BeforeDraw = Reflect;
    }

    protected override void OnDisable()
    {
        surface?.BeforeDraw = null;
        m_ReflectionTexture?.Release();
        m_ReflectionTexture = null;
        foreach (var camera in m_ReflectionCameras.Values)
            camera.Owner.Destroy();
        m_ReflectionCameras.Clear();
    }

    private void Reflect(Camera viewer)
    {
        if (s_InsideRendering.Value || surface?.SharedMaterial is not { } material)
            return;

        s_InsideRendering.Value = true;
        try
        {
            var (camera, picture) = (CameraFor(viewer), Picture());
            Aim(camera, viewer);
            camera.RenderTo(picture);
            if (material.Has(TextureName))
                Project(material.Set(TextureName, picture), viewer);
        }
        finally
        {
            s_InsideRendering.Value = false;
        }
    }

    private RenderTexture Picture()
    {
        if (m_ReflectionTexture?.StoredWidth == m_TextureSize)
            return m_ReflectionTexture;
        m_ReflectionTexture?.Release();
        return m_ReflectionTexture = new(m_TextureSize, m_TextureSize) { Name = $"__MirrorReflection{Id}" };
    }

    private Camera CameraFor(Camera viewer)
    {
        if (m_ReflectionCameras.GetValueOrDefault(viewer).OrNull() is { } known)
            return known;
        ForgetGoneViewers();
        return m_ReflectionCameras[viewer] =
            new SceneObject($"Mirror Refl Camera id{Id} for {viewer.Id}", Owner).Add(new Camera { Enabled = false });
    }

    /// <summary>A scene's cameras go when the next scene comes in, and each would leave its reflection's camera behind.</summary>
    private void ForgetGoneViewers()
    {
        foreach (var (viewer, camera) in m_ReflectionCameras.Where(pair => !pair.Key.IsAlive()).ToList())
        {
            camera.Owner.Destroy();
            m_ReflectionCameras.Remove(viewer);
        }
    }

    private void Aim(Camera camera, Camera viewer)
    {
        var normal = Vector3.Transform(flipYAxis ? -Vector3.UnitY : Vector3.UnitY, Owner.Rotation);
        var plane = new Plane(normal, -Vector3.Dot(normal, Owner.Position) - m_ClipPlaneOffset);
        var reflection = Matrix4x4.CreateReflection(plane);

        (camera.Background, camera.Layers) = (viewer.Background, m_ReflectLayers);
        camera.Extras = new(viewer.Extras.Skybox, m_DisablePixelLights, HasFlares: true);
        (camera.Perspective, camera.OrthographicSize) = (viewer.Perspective, viewer.OrthographicSize);
        (camera.ViewOverride, camera.AspectOverride, camera.ClipPlane) = (reflection * viewer.WorldToView, viewer.Aspect, plane);
        camera.Owner.Position = Vector3.Transform(viewer.Owner.Position, reflection);
        camera.Owner.WorldEuler = viewer.Owner.WorldEuler with { X = 0 };
    }

    private static void Project(Material material, Camera viewer)
    {
        var rows = Matrix4x4.Transpose(viewer.WorldToView);
        var halfHeight = viewer.Perspective?.HalfHeightAt(1) ?? viewer.OrthographicSize;
        material.Set(ProjectX, rows.X / (halfHeight * viewer.Aspect))
            .Set(ProjectY, rows.Y / halfHeight)
            .Set(ProjectW, viewer.IsOrthographic ? Vector4.UnitW : rows.Z);
    }
}
