using Dearloom.Game.Treatment.Flow.Curl;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Content.Treatment.Model2D;

/// <summary>What every layered character is made from: the base face, the two kinds of layer and the dotted line.</summary>
public static class ModelTemplates
{
    private const int BaseFaceOrder = 89, LayerOrder = 91, PeelOrder = 200, FlapOrder = 210;

    /// <summary>Wide enough, in a peel's own units, to hide whatever lies beyond any crease.</summary>
    private const float HalfPlaneSize = 200;

    /// <summary>A unit quad: a model's <c>m_OriginPicObj</c>.</summary>
    public static SceneObject MeshQuad => Library.Get<Template>("asmr", nameof(LayerQuad))!.Root;

    /// <summary>A sticker with its page curl: a model's <c>m_OriginPicMaskObj</c>.</summary>
    public static SceneObject PeelQuad => Library.Get<Template>("asmr", nameof(PeelLayer))!.Root;

    public static Material Dots => Library.Get<Material>("asmr", nameof(DottedLine))!;

    /// <summary>Adds a character's model, ready for <c>Init</c>, in a group of its own that its layers will join.</summary>
    /// <param name="parent">At the world's origin, unscaled.</param>
    public static T Model<T>(this SceneObject parent, SceneObject? lineParent = null) where T : Base2dModelInfoScript, new() =>
        new SceneObject("Model", new SceneObject("Model2D", parent)) { LocalScale = new(FaceCanvas.Units, FaceCanvas.Units, 1) }
            .With(new QuadRenderer { SortingOrder = BaseFaceOrder })
            .Add(new T
            {
                m_OriginPicObj = MeshQuad,
                m_OriginPicMaskObj = PeelQuad,
                m_LineParent = lineParent ?? new SceneObject("Lines", parent),
                DotMat = Dots,
            });

    /// <summary>Makes an object a sticker. Without a picture, it waits for <see cref="FlipScript.SetSpriteAction"/>.</summary>
    public static FlipScript Peelable(this SceneObject root, Sprite? picture = null, Sprite? underside = null)
    {
        var bottom = new SceneObject("PicPrefab", root).With(new SpriteRenderer { Sprite = picture, SortingOrder = PeelOrder });
        var flap = new SceneObject("PicPrefabTop", root) { IsActive = false }
            .With(new SpriteRenderer { Sprite = underside ?? picture, SortingOrder = FlapOrder, SharedMaterial = Lit("Flap") });
        var shadow = new SceneObject("Shadow", flap).Add(new SpriteRenderer { SharedMaterial = Lit("Shadow") });
        flap.Add(new FlapShading { Shadow = shadow });

        var mask = new SceneObject("Mask", root) { IsActive = false };
        var halfPlane = new Sprite(new Texture(new TextureLayout(1, 1), [Pixel.White]) { Name = "half_plane" })
        {
            Pivot = new(0.5f, 1),
            PixelsPerUnit = 1 / HalfPlaneSize,
        };
        new SceneObject("HalfPlane", mask).Add(new SpriteMask { Sprite = halfPlane });

        return root.Add(new FlipScript
        {
            bottomObj = bottom,
            topObj = flap,
            maskObj = mask,
            fingerObj = new("Finger", root),
            centerObj = new("Centre", root),
            leftObj = new("Left", root),
            rightObj = new("Right", root),
        });
    }

    [BuiltAsset("asmr")]
    public static SceneObject LayerQuad() => new SceneObject("Layer").With(new QuadRenderer { SortingOrder = LayerOrder });

    [BuiltAsset("asmr")]
    public static SceneObject PeelLayer() => new SceneObject("Peel").Peelable().Owner;

    [BuiltAsset("asmr")]
    public static Material DottedLine() => new(Shader.DottedLine) { Colour = Colour.Hex(0xff3d8b) };

    private static Material Lit(string name) => new(Shader.Find($"Peel/{name}"));
}
