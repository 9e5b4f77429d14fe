namespace Dearloom.Engine.Rendering;

/// <summary>Draws what it sees of the world, looking along its object's +z, to the screen or to a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The property under which a post pass gets what earlier cameras drew.</summary>
    public const string PictureBeneathName = "_PreTex";

    /// <summary>The running cameras.</summary>
    public static Roster<Camera> All => PerGame.Of<Roster<Camera>>();

    /// <summary>The first running camera that is marked as the main one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.IsMain)
                    return camera;
            }
            return null;
        }
    }

    public bool IsMain { get; set; }

    /// <summary>Cameras draw from the lowest depth to the highest, each over the last.</summary>
    public float Depth { get; set; }

    /// <summary>What it clears its picture to; with null it draws over what is there.</summary>
    public Colour? Background { get; set; } = Colour.Black;

    /// <summary>Wishes for a renderer that has skies, lamps and flares. Ours shades in the material, and draws the same without.</summary>
    public CameraExtras Extras;

    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>Half the height of what it sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Null for an orthographic camera, which sees everything in its view whatever the distance.</summary>
    public Perspective? Perspective { get; set; }

    /// <summary>Where it draws in every frame; null is the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>A material that the finished picture passes through, as its "_MainTex".</summary>
    public Material? PostPass { get; set; }

    /// <summary>Takes the place of its object's pose, as a view in a mirror must.</summary>
    public Matrix4x4? ViewOverride { get; set; }

    /// <summary>Width over height of what a perspective camera sees; null for that of its picture.</summary>
    public float? AspectOverride { get; set; }

    /// <summary>A plane in the world, facing away from a perspective camera, that takes the place of its near plane.</summary>
    public Plane? ClipPlane { get; set; }

    public float Aspect => AspectOverride ?? PictureSize.X / PictureSize.Y;

    public Matrix4x4 WorldToView => ViewOverride
        ?? Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    public bool IsOrthographic => Perspective is null;

    /// <summary>The part of the world that an orthographic camera shows.</summary>
    public Rect View => ViewOn(PictureSize);

    private Vector2 PictureSize => Target?.Size ?? Screen.Size;

    // A camera's scale means nothing, so this is not the object's own matrix.
    private Matrix4x4 ToWorld => Matrix4x4.CreateFromQuaternion(Owner.Rotation) with { Translation = Owner.Position };

    /// <summary>How far in front of the camera a point lies.</summary>
    public float DistanceTo(Vector3 point) =>
        Vector3.Dot(point - Owner.Position, Vector3.Transform(Vector3.UnitZ, Owner.Rotation));

    /// <summary>The world x and y under a screen pixel, for a camera that faces the plane z = 0.</summary>
    public Vector2 ScreenToWorld(Vector2 point) => ScreenToWorld(point, -Owner.Position.Z).XY();

    /// <summary>The world point under a screen pixel at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance) =>
        Vector3.Transform(((point - PictureSize / 2) * UnitsPerPixel(distance)).WithZ(distance), ToWorld);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point, WorldToView);
        return local.XY() / UnitsPerPixel(local.Z) + PictureSize / 2;
    }

    public Vector2 WorldToScreen(Vector2 point) => WorldToScreen(point.WithZ());

    /// <summary>Draws the scene as it is at this moment into a texture. The camera need not be running.</summary>
    public void RenderTo(RenderTexture target) => PerGame.Of<Compositor>().Draw(this, target, Background);

    /// <summary>A screen-sized picture of the scene as it is at this moment, on a transparent background.</summary>
    public RenderTexture Photograph()
    {
        var picture = RenderTexture.OfScreenSize();
        PerGame.Of<Compositor>().Draw(this, picture, Colour.Clear);
        return picture;
    }

    internal Rect ViewOn(Vector2 pictureSize) => Rect.Around(Vector2.Zero, 2 * HalfView(pictureSize)).Transformed(ToWorld);

    internal Optics? LensFor(int pixelsHigh) => Perspective is { } lens ? new(WorldToView, 2 * lens.HalfHeightAt(1) / pixelsHigh) : null;

    internal Matrix4x4 WorldToClip(Vector2 pictureSize)
    {
        if (Perspective is not { } lens)
            return WorldToView * Matrix4x4.CreateScale((Vector2.One / HalfView(pictureSize)).WithZ(0));

        var matrix = WorldToView * lens.ToMatrix(AspectOverride ?? pictureSize.X / pictureSize.Y);
        if (ClipPlane is { } plane)
        {
            // Depth becomes -w on the plane and grows with the distance from it, so the device's own near clip does the cutting.
            for (var row = 0; row < 4; row++)
                matrix[row, 2] = plane.AsVector4()[row] - matrix[row, 3];
        }
        return matrix;
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);

    private Vector2 HalfView(Vector2 pictureSize) => pictureSize * OrthographicSize / pictureSize.Y;

    private float UnitsPerPixel(float distance) => 2 * (Perspective?.HalfHeightAt(distance) ?? OrthographicSize) / PictureSize.Y;
}
