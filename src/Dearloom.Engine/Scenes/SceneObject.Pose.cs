namespace Dearloom.Engine.Scenes;

// Where an object is: its pose under its parent, and what follows from that in the world.
public sealed partial class SceneObject
{
    private Pose pose = new(Vector3.Zero, Quaternion.Identity, Vector3.Zero, Vector3.One);
    private Matrix4x4 localToWorld;
    private bool hasMoved = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => pose.Position;
        set
        {
            Place(value);
            rect?.FollowLocalPosition();
        }
    }

    public Quaternion LocalRotation
    {
        get => pose.Rotation;
        set => SetPose(pose with { Rotation = value, Degrees = null });
    }

    /// <summary>Degrees about x, y and z, each read back from 0 to 360.</summary>
    public Vector3 LocalEuler
    {
        get => pose.Degrees ?? Euler.FromRotation(pose.Rotation);
        set => SetPose(pose with
        {
            Rotation = Euler.ToRotation(value),
            Degrees = new(Maths.Wrap(value.X, 360), Maths.Wrap(value.Y, 360), Maths.Wrap(value.Z, 360)),
        });
    }

    /// <summary>The turn in the plane of the screen, in degrees anticlockwise.</summary>
    public float LocalAngle
    {
        get => LocalEuler.Z;
        set => LocalEuler = LocalEuler with { Z = value };
    }

    public Vector3 LocalScale
    {
        get => pose.Scale;
        set => SetPose(pose with { Scale = value });
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? pose.Rotation : Parent.Rotation * pose.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 WorldEuler
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned object stands under a stretched one.</summary>
    public Vector3 WorldScale => Parent is null ? pose.Scale : Parent.WorldScale * pose.Scale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (hasMoved)
                RefreshMatrix();
            return ref localToWorld;
        }
    }

    /// <summary>Always finite: an axis scaled to nothing counts as unscaled.</summary>
    public Matrix4x4 WorldToLocal =>
        (Parent?.WorldToLocal ?? Matrix4x4.Identity)
        * Matrix4x4.CreateTranslation(-pose.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(pose.Rotation))
        * Matrix4x4.CreateScale(Reciprocal(pose.Scale));

    /// <summary>Changes whenever <see cref="LocalToWorld"/> does, so that what is derived from it can be kept.</summary>
    public int PoseVersion
    {
        get
        {
            if (hasMoved)
                RefreshMatrix();
            return poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    /// <summary>Moves it without its rect hearing of it, for when the rect is the one that moves it.</summary>
    internal void Place(Vector3 localPosition) => SetPose(pose with { Position = localPosition });

    private static Vector3 Reciprocal(Vector3 scale) =>
        Vector3.One / new Vector3(OrOne(scale.X), OrOne(scale.Y), OrOne(scale.Z));

    private static float OrOne(float scale) => MathF.Abs(scale) < 1e-9f ? 1 : scale;

    private void SetPose(in Pose value)
    {
        if (pose == value)
            return;
        pose = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // A matrix is only ever worked out from its parent's, so everything under a stale one is stale already.
        if (hasMoved)
            return;
        hasMoved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    private void RefreshMatrix()
    {
        var local = Matrix4x4.CreateScale(pose.Scale) * Matrix4x4.CreateFromQuaternion(pose.Rotation);
        local.Translation = pose.Position;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        hasMoved = false;
        poseVersion++;
    }

    private Placement WorldPlacement() => new(Position, Rotation, WorldScale, rect?.Size ?? default);

    private void Restore(Placement placement)
    {
        rect?.Size = placement.RectSize;
        Position = placement.Position;
        Rotation = placement.Rotation;
        LocalScale = placement.Scale * Reciprocal(Parent?.WorldScale ?? Vector3.One);
    }

    /// <summary>Degrees keeps the angles as they were set, since a rotation has many spellings.</summary>
    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3? Degrees, Vector3 Scale);

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale, Vector2 RectSize);
}
