namespace Dearloom.Engine.Painting;

/// <summary>
/// Makes the quad or sprite on its object paintable: where a <see cref="PaintBrush"/> passes, its pixels become the base texture
/// times the base colour. It activates once it runs and the code that added or showed it has returned, and then starts from the
/// picture that it shows times the base colour of that moment.
/// </summary>
public sealed class PaintLayer : Component
{
    private PaintSheet? sheet;
    private PaintSource? ownPicture;
    private Texture? fittedTo;
    private Colour clearedWith = Colour.White;
    private bool isActivated;
    private Dab lastDab;

    /// <summary>When null, the layer's own picture.</summary>
    public Texture? BaseTexture { get; set; }

    /// <summary>With alpha 0, painting rubs the layer away.</summary>
    public Colour BaseColour { get; set; } = Colour.White;

    /// <summary>Brushes paint only as far as its alpha lets them.</summary>
    public Texture? LocalMask { get; set; }

    /// <summary>What activation has yet to multiply the pixels by.</summary>
    internal Colour PendingTint => isActivated || BaseColour == clearedWith ? Colour.White : BaseColour;

    /// <summary>Its pixels, with room for the base texture; null while it has no picture at all.</summary>
    internal PaintSheet? Sheet
    {
        get
        {
            if (sheet is null)
                ownPicture = ShownPicture();
            if ((sheet is null || fittedTo != BaseTexture) && Base is { } ink)
                Fit(ink, sheet is null ? ownPicture : new(sheet.Texture));
            return sheet;
        }
    }

    private PaintSource? Base => PaintSource.Of(BaseTexture) ?? ownPicture;

    /// <summary>Sets all of it to the base texture times the base colour. It works before activation too.</summary>
    public void Clear()
    {
        Sheet?.Fill(Base, BaseColour);
        (clearedWith, lastDab) = (BaseColour, default);
    }

    internal void Paint(in Stroke stroke)
    {
        if (!isActivated || Sheet is not { } target || Owner.Get<Drawable>() is not { } surface)
            return;

        // A brush at rest would only harden its own soft edge, and cost an upload in every frame.
        var toStroke = ShareToWorld(surface) * stroke.FromWorld;
        var dab = new Dab(toStroke, stroke with { Start = default }, BaseTexture, BaseColour, LocalMask);
        if (dab == lastDab)
            return;
        lastDab = dab;
        target.Paint(stroke, toStroke, stroke.Erases ? null : Base, BaseColour, PaintSource.Of(LocalMask));
    }

    protected override void OnEnable() => PerGame.Of<Roster<PaintLayer>>().Add(this);

    protected override void OnDisable() => PerGame.Of<Roster<PaintLayer>>().Remove(this);

    protected override void OnStart()
    {
        if (Owner.Get<Drawable>() is not (QuadRenderer or SpriteRenderer))
            Log.Error($"{this} needs a quad or a sprite to paint on.");
        Sheet?.Tint(PendingTint);
        isActivated = true;
    }

    private PaintSource? ShownPicture() => Owner.Get<Drawable>() switch
    {
        QuadRenderer quad => PaintSource.Of(quad.Texture),
        SpriteRenderer { Sprite: { } sprite } => new(sprite),
        _ => null,
    };

    private void Fit(PaintSource ink, PaintSource? present)
    {
        fittedTo = BaseTexture;
        var grid = present?.Grid.Merged(ink.Grid) ?? ink.Grid;
        if (sheet is not null && grid == present?.Grid)
            return;

        sheet = new(grid, present?.Size ?? ink.Size);
        sheet.Fill(present, Colour.White);
        switch (Owner.Get<Drawable>())
        {
            case QuadRenderer quad:
                quad.Texture = sheet.Texture;
                break;
            case SpriteRenderer renderer:
                renderer.Sprite = renderer.Sprite is { } old
                    ? new(sheet.Texture) { Pivot = old.Pivot, PixelsPerUnit = old.PixelsPerUnit }
                    : new(sheet.Texture);
                break;
        }
    }

    // Seen along z, so that a layer turned over or flattened to no depth is painted like any other.
    /// <summary>The world point at a share of the layer, as the brushes see it; null while it draws nothing.</summary>
    internal Vector3? ShareToWorld(Vector2 share) =>
        Owner.Get<Drawable>() is { } surface ? Vector2.Transform(share, ShareToWorld(surface)).WithZ(Owner.Position.Z) : null;

    private Matrix3x2 ShareToWorld(Drawable surface)
    {
        var flip = surface is SpriteRenderer sprite ? new Vector2(sprite.FlipX ? -1 : 1, sprite.FlipY ? -1 : 1) : Vector2.One;
        var (bounds, world) = (surface.LocalBounds, Owner.LocalToWorld);
        return Matrix3x2.CreateTranslation(-Rect.Unit.Centre) * Matrix3x2.CreateScale(bounds.Size * flip)
            * Matrix3x2.CreateTranslation(bounds.Centre)
            * new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }

    private readonly record struct Dab(Matrix3x2 Place, Stroke Stroke, Texture? Texture, Colour Colour, Texture? Mask);
}
