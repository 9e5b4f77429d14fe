using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Game.Stage.Parts;

namespace Dearloom.Content.Stage.Steps;

/// <summary>The tools at work on an avatar's head. The canvas has its origin between her eyes, and her face is 420 pixels wide.</summary>
internal static partial class HeadRigs
{
    private const int Order = 10;
    private const float PixelsPerUnit = 2000;

    /// <summary>Where a tool waits, out of sight.</summary>
    private static readonly Vector2 Wings = new(900, 320);

    public static DearloomMakeOverHead Controller(ModelRenderer face, ModelRenderer brows) => new()
    {
        Face = face,
        Eyebow = brows,
        FaceMaskAnimation = Tools(FaceMask),
        WashHairAnimation = Tools(WashHair),
        WashFaceAnimation = Tools(WashFace),
        CutHairAnimation = Tools(CutHair),
        ShaveFaceAnimation = Tools(Shave),
        LipAnimation = Tools(Lipstick),
        BlusherAnimation = Tools(Blusher),
        LipParticle = Sparkles.Glint(0, -0.075f),
        BlusherParticle = Sparkles.Glint(0.06f, -0.04f),
        EyeshadowParticle = Sparkles.Glint(0.05f, 0.012f),
        GlassesParticle = Sparkles.Glint(0.05f, 0, radius: 0.12f),
        WashFaceParticle = Sparkles.Bubbles(),
    };

    public static Sprite? Picture(string name) => Library.Find<Sprite>("dear_loom", $"care_{name}") ?? Pictures.Named(name);

    private static Template Tools(Action<RigBuilder> write) => Template.Build(() =>
    {
        var rig = new RigBuilder(Picture, 0, 0, PixelsPerUnit);
        write(rig);
        return new SceneObject("Tools") { Layer = RenderLayer.Home }.With(new Skeleton { Rig = rig.Build(), SortingOrder = Order });
    });

    /// <summary>Copies of a picture, named after it and numbered.</summary>
    private static void Scatter(this RigBuilder rig, string picture, float scale, params Vector2[] places)
    {
        foreach (var (index, place) in places.Index())
            rig.Prop($"{picture}{index}", picture, place, scale);
    }

    private static RigTimeline Leave(this RigTimeline timeline, string tool) => timeline.Then(0.35f, Ease.InQuad).MoveTo(tool, Wings);

    /// <summary>Drops or snippets, drawn where they come from and hidden, fall away one after another.</summary>
    private static RigTimeline Shed(this RigTimeline timeline, string parts, float at, float gap, float spin = 0) =>
        timeline.At(at, 0.55f, Ease.InQuad).Stagger(parts, gap, (t, part) => t.Show(part).Move(part, 0, 420).Turn(part, spin).Fade(part, 0));
}
