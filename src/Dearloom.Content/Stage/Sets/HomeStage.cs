using Dearloom.Game.Stage;
using Dearloom.Game.Stage.Presentation;
using Dearloom.Game.Stage.Reveal;

namespace Dearloom.Content.Stage.Sets;

/// <summary>The boutique behind the home screen, with its cameras and its mirror floor. The avatar stands at the origin.</summary>
internal static class HomeStage
{
    public const float FieldOfView = 30;

    private const float CameraDepth = 1;

    // These put her feet on the painted mirror, and the painted foot of the wall on the floor.
    private const float EyeHeight = 0.85f, WallDistance = 7.3f;

    private const int RoomOrder = -10, MirrorOrder = -5;

    // The reflection covers the whole view in a square, so each of its pixels is stretched to several of the window's, most of
    // all upright. At this size the glass's blur leaves a soft sheen; at the usual 256 its squares showed through as blocks.
    private const int ReflectionPixels = 512;

    public static SceneObject WithStage(this SceneObject entry)
    {
        var stage = new SceneObject("Stage", entry);
        var fullLength = Viewpoint(stage, "FullLength", new(0, EyeHeight, 0));
        var closeUp = Viewpoint(stage, "CloseUp", new(0, 1.44f, -2));
        var camera = WipingCamera(stage, fullLength, CameraDepth, RenderLayer.Home);
        var rig = camera.Owner.Require<CameraRig>();
        var room = new SceneObject("Room", stage) { Layer = RenderLayer.Home, LocalPosition = new(0, EyeHeight, WallDistance) }
            .Add(new SpriteRenderer { Sprite = Library.Get<Sprite>("dear_loom", "home_bg"), SortingOrder = RoomOrder });
        Mirror(stage);

        stage.With(new RotationTouchpad())
            .With(new CharacterScreenAdaptation { CharacterCamera = camera, m_V3 = fullLength, m_Bg = room })
            .Add(new DearloomMakeOverControl
            {
                CharacterCamera = camera,
                CamBrain = rig,
                ZoomInDirector = Zoom("ZoomIn", fullLength, closeUp),
                ZoomOutDirector = Zoom("ZoomOut", closeUp, fullLength),
            });
        return entry;

        Timeline Zoom(string name, Viewpoint from, Viewpoint to) => new SceneObject(name, stage)
            .Add(new Timeline { Rig = rig, From = from, To = to, Seconds = DearloomMakeOverControl.ZoomSeconds });
    }

    public static Viewpoint Viewpoint(SceneObject parent, string name, Vector3 place) =>
        new SceneObject(name, parent) { LocalPosition = place }.Add<Viewpoint>();

    public static Camera WipingCamera(SceneObject stage, Viewpoint home, float depth, int layer) => new SceneObject("Camera", stage)
        .With(new CameraRig { Home = home })
        .With(new DearloomStageCut { Material = new(Shader.Find("Wipe")) })
        .Add(new Camera { Depth = depth, Background = Palette.Wall, Layers = LayerSet.Of(layer), Perspective = new(FieldOfView) });

    private static void Mirror(SceneObject stage)
    {
        var (halfWidth, near, far) = (0.52f, -1.1f, 1.19f);
        var glass = new Mesh();
        glass.AddQuad(
            Corner(-halfWidth, near, 0, 0), Corner(halfWidth, near, 1, 0),
            Corner(halfWidth, far, 1, 1), Corner(-halfWidth, far, 0, 1));
        new SceneObject("Mirror", stage) { Layer = RenderLayer.Home }
            .With(new MeshRenderer { Mesh = glass, SharedMaterial = new(Shader.Find("Mirror")), SortingOrder = MirrorOrder })
            .Add(new MirrorReflection
            {
                m_TextureSize = ReflectionPixels,
                m_ClipPlaneOffset = 0.004f,
                m_ReflectLayers = LayerSet.Of(RenderLayer.Home),
            });

        static Vertex Corner(float x, float z, float u, float v) => new(new Vector3(x, 0, z), Pixel.White, new(u, v));
    }
}
