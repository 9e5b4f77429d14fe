namespace Dearloom.Engine.Painting;

/// <summary>While it runs, finger or no finger, paints every <see cref="PaintLayer"/> that its object passes over.</summary>
public sealed class PaintBrush : Component
{
    private const float StampGap = 0.25f;
    private const int MostStamps = 64;

    private Vector2? previous;

    /// <summary>Width and height in world units. It turns with its object but is not scaled by it.</summary>
    public Vector2 Size { get; set; } = new(0.5f);

    /// <summary>The share of the radius over which its edge fades out.</summary>
    public float Softness { get; set; } = 0.35f;

    /// <summary>A picture whose alpha is the brush; without one it is an oval.</summary>
    public Texture? Shape { get; set; }

    /// <summary>Rubs layers away whatever their base colour.</summary>
    public bool Erases { get; set; }

    /// <summary>Raises each pixel only as far as the stroke's strength there, so that its soft rim stays soft over many passes.</summary>
    public bool Builds { get; set; }

    /// <summary>The only objects whose layers it reaches; when empty, it reaches all.</summary>
    public List<SceneObject> Targets { get; set; } = [];

    protected override void OnDisable() => previous = null;

    protected override void OnLateUpdate()
    {
        var position = Owner.Position.XY();
        var from = previous ?? position;
        previous = position;

        var heading = Vector3.Transform(Vector3.UnitX, Owner.Rotation);
        var toBrush = Matrix3x2.CreateTranslation(-position) * Matrix3x2.CreateRotation(-MathF.Atan2(heading.Y, heading.X))
            * Matrix3x2.CreateScale(new Vector2(2) / Size);
        var start = from == position ? Vector2.Zero : Vector2.Transform(from, toBrush);
        if (Shape is null)
        {
            Paint(new(toBrush, start, Softness, Shape, Erases, Builds));
            return;
        }

        // An oval can be swept in one go; a picture has to be stamped along the way.
        var stamps = Math.Clamp((int)MathF.Ceiling(start.Length() / StampGap), 1, MostStamps);
        for (var left = stamps - 1; left >= 0; left--)
            Paint(new(toBrush * Matrix3x2.CreateTranslation(-start * left / stamps), Vector2.Zero, Softness, Shape, Erases, Builds));
    }

    private void Paint(in Stroke stroke)
    {
        foreach (var layer in PerGame.Of<Roster<PaintLayer>>())
        {
            if (Targets.Count == 0 || Targets.Contains(layer.Owner))
                layer.Paint(stroke);
        }
    }
}
