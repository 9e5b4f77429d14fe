/*
 * Builds the painting demo's scene: camera, face mesh, drawing surface, brush and buttons, all
 * wired into CustomDemo and Controller. Places on the face are given in canvas pixels, which
 * FaceCanvas turns into model units and ModelScale into scene units. The order of creation
 * matters: the brush takes the finished face, the demo takes the brush and the Squish button, and
 * the controller takes nearly everything before it.
 */
using Dearloom.Content.Treatment.Model2D;
using Dearloom.Game.Treatment.Flow.Demo;
using Dearloom.Game.Treatment.Flow.Painter;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Content.Treatment.Flow;

/// <summary>The painting demo's scene: a face with its eyes at (±0.45, 0), a brush and four buttons.</summary>
internal static class PaintingDemoContent
{
    private const float ModelScale = 2 / 3f;
    private const float EyeLine = 955;
    private const int NumberOrder = 400;

    [BuiltAsset("asmr", CustomDemo.SceneName)]
    private static SceneTemplate Scene() => new(CustomDemo.SceneName, scene =>
    {
        var camera = new SceneObject("Camera", scene) { LocalPosition = new(0, -0.5f, -10) }
            .With(new Camera { IsMain = true, OrthographicSize = 2.2f, Background = Palette.Wall });
        // Moves the model by its own scaled eye line, so that canvas height 955 lands at scene y =
        // 0: the offset and the scaled point cancel out.
        var model = new SceneObject("Model", scene)
        {
            LocalPosition = new(0, -FaceCanvas.ToModel(new Vector2(0, EyeLine)).Y * ModelScale, 0),
            LocalScale = new(ModelScale),
        };
        var face = Face(scene, model);
        // As a child of the model, the collider shrinks with ModelScale and so keeps to the
        // canvas's full size on the face.
        var drawing = new SceneObject("Drawing", model).With(new BoxCollider { Size = new(FaceCanvas.Units) });
        var brush = new SceneObject("Brush", scene) { LocalPosition = new(0, -0.5f, 0) }
            .With(new SpriteRenderer { Sprite = TreatmentKit.Picture("demo_brush"), SortingLayer = SortingLayer.Tool })
            .Add(new ToolScript { quadCreator = face });

        var buttons = TreatmentKit.ViewRoot("Buttons");
        buttons.SetParent(scene, keepWorld: false);
        var choice = buttons.Box("Choice").Stretched();
        choice.Button("Lips", Tone.Pink).Named("Lips").AtBottom(x: -260);
        choice.Button("Face", Tone.Lilac).Named("Face").AtBottom(x: 260);
        var startLips = buttons.Button("Squish", Tone.Lilac).AtBottom(x: 260).Owner;

        // The brush and the demo refer to each other, so the brush is made first and its
        // customDemo is set here, once the demo exists.
        brush.customDemo = new SceneObject("Demo", scene).With(new ChangeCounter()).Add(new CustomDemo
        {
            m_PaintParent = new("Paint", drawing) { LocalScale = new(FaceCanvas.Units, FaceCanvas.Units, 1) },
            m_OriginPaintObj = ModelTemplates.MeshQuad,
            m_LineParent = new("Lines", drawing),
            DotMat = ModelTemplates.Dots,
            ShapeTex = StreamingFiles.LoadTexture("Res/drawing_shape.png"),
            toolScript = brush,
            startLipObj = startLips,
        });
        // The eye view's x of 0.45 centres it on one of the eyes. Both views keep the camera's z
        // of -10, so moving between them only slides the picture.
        new SceneObject("Controller", scene).Add(new Controller
        {
            toolScript = brush,
            cameraObj = camera,
            eyeCameraPos = new("EyeView", scene) { LocalPosition = new(0.45f, 0, -10) },
            lipCameraPos = new("LipView", scene) { LocalPosition = new(0, -0.8f, -10) },
            drawObj = drawing,
            selectLipOrFaceObj = choice,
            startEyeObj = buttons.Button("Paint eyes", Tone.Pink).AtBottom(x: -260).Owner,
            startLipObj = startLips,
        });
    });

    private static QuadCreator Face(SceneObject scene, SceneObject model)
    {
        var crop = DemoFaceMesh.Crop;
        // Stands beside the model and not under it, so it repeats the model's offset and
        // ModelScale by hand. Its scale makes one local unit as wide as the crop.
        var face = new SceneObject("Face", scene)
        {
            LocalPosition = model.LocalPosition + FaceCanvas.ToModel(crop.Centre).WithZ() * ModelScale,
            LocalScale = new(FaceCanvas.ToModel(crop).Width * ModelScale),
        };

        // Switch the marks on to see the number of every vertex.
        var marks = new SceneObject("Marks", face)
            .With(new Canvas { Mode = CanvasMode.World, SortingOrder = NumberOrder }).Hidden();
        // One child for each vertex, named by its index in Points and placed as a share of the
        // crop's width. QuadCreator receives this object as positionObj, so the marks matter even
        // while hidden.
        foreach (var (index, (x, y)) in DemoFaceMesh.Points.Index())
            new SceneObject($"{index}", marks).LocalPosition =
                FaceCanvas.ToShare(new Vector2(x, y) - crop.Min, crop.Width).WithZ();

        // The spread makes a new collection, so changes to trisList leave DemoFaceMesh.Triangles
        // alone. The number template is scaled to 0.0005 because a unit here is a whole crop
        // width.
        return face.Add(new QuadCreator
        {
            texture = Library.Get<Texture>("asmr", "demo_face"),
            tempShader = Shader.Default,
            positionObj = marks,
            numObj = new SceneObject("Templates", face).Hidden().Text("Num", "", 20, 60, 30).Scaled(0.0005f).Owner,
            trisList = [.. DemoFaceMesh.Triangles],
        });
    }
}
