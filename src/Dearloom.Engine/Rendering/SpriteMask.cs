namespace Dearloom.Engine.Rendering;

/// <summary>An unseen shape that shows or hides the sprites that ask for masking and are sorted within its range.</summary>
public sealed class SpriteMask : Component
{
    private static readonly Shader Cutout = new("Sprites/Mask", """
        vec4 shade() {
            if (texture(_MainTex, uv0).a < 0.5) discard;
            return tint;
        }
        """);

    private readonly Material material = new(Cutout);

    /// <summary>The mask is where this sprite is more than half opaque.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The range takes in what is sorted above its back and up to its front. By default that is everything.</summary>
    public SortingLayer BackLayer { get; set; }

    public int BackOrder { get; set; } = int.MinValue;
    public SortingLayer FrontLayer { get; set; } = SortingLayer.Animation;
    public int FrontOrder { get; set; } = int.MaxValue;

    /// <summary>Sets a range within one sorting layer.</summary>
    public void SetRange(SortingLayer layer, int backOrder, int frontOrder) =>
        (BackLayer, BackOrder, FrontLayer, FrontOrder) = (layer, backOrder, layer, frontOrder);

    public bool Reaches(Drawable drawable)
    {
        var place = ((int)drawable.SortingLayer, drawable.SortingOrder);
        return place.CompareTo(((int)BackLayer, BackOrder)) > 0 && place.CompareTo(((int)FrontLayer, FrontOrder)) <= 0;
    }

    /// <summary>Lays out every mask that reaches a sprite and leaves the list ready for the sprite itself.</summary>
    internal static void Apply(DrawList list, SpriteRenderer masked)
    {
        list.BeginMask();
        list.Clip = masked.Bounds;
        foreach (var mask in PerGame.Of<Roster<SpriteMask>>())
        {
            if (mask.Sprite is not { } sprite || !mask.Reaches(masked))
                continue;

            var mesh = list.BorrowMesh();
            mesh.AddSprite(sprite, sprite.Bounds, Pixel.White);
            list.Add(mesh, mask.Owner.LocalToWorld, sprite.Texture, mask.material);
        }
        (list.Clip, list.Masking) = (null, masked.Masking);
    }

    protected override void OnEnable() => PerGame.Of<Roster<SpriteMask>>().Add(this);

    protected override void OnDisable() => PerGame.Of<Roster<SpriteMask>>().Remove(this);
}
