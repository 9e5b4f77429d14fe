/*
 * Builds two assets: a full-screen view holding a transparent flash, and the stage it takes as a
 * template. The stage is fetched under the name of DearloomStageShow, the same name its own asset
 * is registered by. Its camera and its timeline both start disabled and are handed to the
 * DearloomStageShow component, along with the whole set built round them.
 */
using Dearloom.Game.Stage.Reveal;

namespace Dearloom.Content.Stage.Sets;

/// <summary>The reveal's view, and the spotlit stage that it cuts to.</summary>
internal static class RevealStage
{
    private const float OrbitSeconds = 6.3f;
    private const float BackdropDistance = 12;
    private const int BackdropOrder = -10, PodiumOrder = -5, ConfettiOrder = 10;

    [BuiltAsset("dear_loom", LoomViewConst.KMakeOverRevealView)]
    private static SceneObject View()
    {
        var view = Surfaces.FullScreen(LoomViewConst.KMakeOverRevealView);
        return view.With(new DearloomMakeOverRevealView
        {
            FlashBg = view.Image("Flash", colour: Colour.White.WithAlpha(0)).Stretched().Solid(),
            StageTemplate = Library.Get<Template>("dear_loom", nameof(DearloomStageShow))!,
        });
    }

    [BuiltAsset("dear_loom", nameof(DearloomStageShow))]
    private static SceneObject Set()
    {
        var stage = new SceneObject(nameof(DearloomStageShow));
        var orbit = new SceneObject("Orbit", stage);
        // The eye hangs from an arm at the centre of the stage, so turning the arm swings the eye
        // round the podium at its own distance. The clip below finds both by the paths Arm and
        // Arm/Eye, so renaming either object means changing the clip too.
        var eye = HomeStage.Viewpoint(new("Arm", orbit), "Eye", new(0, 1.45f, -4.8f));
        eye.Owner.LocalEuler = new(6.5f, 0, 0);

        // Nothing of it shows before the wipe, which switches the camera on.
        var camera = HomeStage.WipingCamera(stage, eye, depth: 0, RenderLayer.Reveal);
        camera.Enabled = false;
        Backdrop(camera);
        // A picture stands upright by default; the quarter turn about x lays this one flat as the
        // floor.
        Flat(stage, "reveal_podium", PodiumOrder).LocalEuler = new(90, 0, 0);
        Confetti(camera.Owner);

        // The arm holds still for 0.9 s, then makes one full turn by 4.7 s. A full turn ends
        // facing as it began, so the remaining 1.6 s only draw the eye back, from 3.05 to 4.6.
        var turn = new Curve((0, 0), (0.9f, 0), (4.7f, float.Tau, Ease.InOutSine));
        var circling = new Clip("orbit")
            .Drive("Arm", Traits.Rotation, OrbitSeconds, time => Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn.At(time)))
            .Z("Arm/Eye", (0, -4.8f), (1.2f, -4.3f), (3, -4.1f), (4.7f, -3.05f), (OrbitSeconds, -4.6f))
            .Y("Arm/Eye", (0, 1.45f), (3, 1.4f), (4.7f, 1.6f), (OrbitSeconds, 1.45f));
        // From and To are the same viewpoint, so all the movement comes from the orbit clip. With
        // PlaysOnEnable set, enabling the timeline is what starts it.
        var director = orbit.With(new Animator { Chart = new(circling) }).Add(new Timeline
        {
            Rig = camera.Owner.Require<CameraRig>(),
            From = eye,
            To = eye,
            Seconds = OrbitSeconds,
            Motion = circling.Name,
            PlaysOnEnable = true,
            Enabled = false,
        });
        return stage.With(new DearloomStageShow { StageCamera = camera, Director = director });
    }

    private static void Backdrop(Camera camera)
    {
        var backdrop = Flat(camera.Owner, "reveal_backdrop", BackdropOrder);
        backdrop.LocalPosition = new(0, 0, BackdropDistance);
        // The backdrop is scaled evenly until its height equals the view's at that distance, so
        // its width follows from the picture's proportions. The camera's Perspective must be set
        // before this runs, as reading Value from null throws.
        var height = 2 * camera.Perspective!.Value.HalfHeightAt(BackdropDistance);
        backdrop.LocalScale = new(height / backdrop.Require<SpriteRenderer>().LocalBounds.Size.Y);
    }

    /// <summary>
    /// Being the camera's child, the confetti stays before the lens while the view circles. At 11 a
    /// second, each living 4 to 6 s, some 44 to 66 pieces are in the air once it has settled.
    /// </summary>
    private static void Confetti(SceneObject camera) =>
        new SceneObject("Confetti", camera) { Layer = RenderLayer.Reveal, LocalPosition = new(0, 0.6f, 2) }
            .With(new ParticleRenderer { SortingOrder = ConfettiOrder })
            .Add(new ParticleEmitter
            {
                Loops = true,
                Rate = 11,
                Area = BirthArea.Box(0.62f, 0.05f),
                Lifetime = (4, 6),
                Heading = (258, 282),
                Speed = (0.17f, 0.3f),
                Size = (0.012f, 0.032f),
                Spin = (-120, 120),
                Sprites = [Pictures.Twinkle!, Pictures.Star!, Pictures.Heart!],
                Palette = [Colour.White, Colour.Hex(0xffe98f), Colour.Hex(0xffa9cb)],
            });

    private static SceneObject Flat(SceneObject parent, string picture, int order) =>
        new SceneObject(picture, parent) { Layer = RenderLayer.Reveal }
            .With(new SpriteRenderer { Sprite = Library.Get<Sprite>("dear_loom", picture), SortingOrder = order });
}
