using Dearloom.Content.Treatment.Features;
using Dearloom.Content.Treatment.Flow;
using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Content.Treatment.Steps;
using Dearloom.Game.Treatment.Clients.BookwormModel;
using Dearloom.Game.Treatment.Flow.Tools;
using static Dearloom.Game.Treatment.Clients.BookwormModel.BookwormSkeletonModelController;

namespace Dearloom.Content.Treatment.Clients.BookwormModel;

/// <summary>The bookworm as her level holds her: her face and mouth skeletons, her pupils, teeth, dust, hair and tools.</summary>
public static class BookwormContent
{
    private const int StreakOrder = SkeletalKit.ModelOrder + 1, PupilOrder = StreakOrder + 1, FaceOrder = PupilOrder + 1;
    private const int MouthOrder = FaceOrder + 1, TeethOrder = MouthOrder + 1, HairOrder = TeethOrder + 1;
    private const int BandOrder = HairOrder + 1, DirtOrder = BandOrder + 1;
    private const float BurrWidth = 0.09f;

    /// <summary>How long the burr is drawn, from its point down to the drill's nose: all of it grinds, as it looks to.</summary>
    private const float BurrLength = 0.13f;

    /// <summary>The middles of the pictures of her hair and her band, which are framed about them.</summary>
    private static readonly Vector3 HairMiddle = new(0, 0.72f, 0), BandMiddle = new(0, 3.8f, 0);

    private static readonly Vector3 LeftPupil = new(0.68f, 2.18f, 0), LeftStreaks = new(0.68f, 2.32f, 0);

    [BuiltAsset("asmr", "BookwormConroller")]
    private static SceneObject Level() =>
        ControllerTemplates.Controller<BookwarmController, BookwormModelInfoScript>(Build).WithPainter();

    private static SceneObject Build(SceneObject level)
    {
        var bookworm = new SceneObject("SkeletonModel", level);
        var model = bookworm.Model(BookwormRig.Model());
        model.Require<SkeletonSplit>().Enabled = true;
        model.Add(new SkeletonSlice { From = BookwormRig.OverPupils, SortingOrder = FaceOrder });
        var teeth = Teeth(bookworm);
        return bookworm.With(new BookwormSkeletonModelController
        {
            modelObj = model,
            toolObj = bookworm.MainTool(BookwormTools.Pliers()).WithDragHint(),
            outSideToolObj = bookworm.OutsideTool(BookwormTools.Pliers()),
            LeftPupilObj = bookworm.Picture("bookworm_pupil", LeftPupil, PupilOrder),
            RightPupilObj = bookworm.Picture("bookworm_pupil", LeftPupil with { X = -LeftPupil.X }, PupilOrder),
            LeftBloodStreakObj = bookworm.Picture("bookworm_streaks", LeftStreaks, StreakOrder),
            RightBloodStreakObj = Mirrored(bookworm.Picture("bookworm_streaks", LeftStreaks with { X = -LeftStreaks.X }, StreakOrder)),
            bookwormMouthObj = bookworm.Figure("Mouth", BookwormRig.Mouth(), MouthOrder),
            needRemovedObj = [.. DirtPoints.Select((point, index) => bookworm.Picture($"bookworm_dust{index}", point, DirtOrder))],
            zuanYaToolObj = Drill(bookworm, teeth),
            baoYaLeftObj = teeth[0],
            baoYaRightObj = teeth[1],
            zuanYaParticleSystem = Dust(bookworm),
            hairstyleBeforeFaGuObj = bookworm.Picture("bookworm_hair_loose", HairMiddle, HairOrder),
            hairstyleAfterFaGuObj = bookworm.Picture("bookworm_hair_back", HairMiddle, HairOrder).Hidden(),
            faGuObj = bookworm.Picture("bookworm_band", BandMiddle, BandOrder).Hidden(),
        });
    }

    /// <summary>
    /// Her two front teeth over her mouth, each paintable, and counted below the ends of her even teeth; hidden until the
    /// drill comes.
    /// </summary>
    private static SceneObject[] Teeth(SceneObject bookworm) =>
    [
        .. new[] { "left", "right" }.Select(side =>
        {
            var name = $"bookworm_buck_{side}";
            var tooth = bookworm.Picture(name, BookwormSkeletonModelController.Teeth, TeethOrder).Hidden();
            return tooth.With(new PaintLayer()).With(new AlphaCoverage { Mask = Library.Get<Texture>("asmr", $"{name}_below") });
        }),
    ];

    /// <summary>The drill, dragged on its own, whose burr rubs the teeth away while the finger is down.</summary>
    private static SceneObject Drill(SceneObject bookworm, SceneObject[] teeth)
    {
        var drill = bookworm.Figure("Drill", BookwormTools.Drill());
        drill.Require<Skeleton>().Idle = BookwormTools.DrillIdle;
        // Its working point is the burr, which the hint takes over her teeth.
        drill.With(new ToolDragScript { offSetV3 = BookwormTools.Burr }).WithDragHint().Hidden();
        var burr = drill.Brush(BurrWidth);
        var along = Vector3.Transform(-Vector3.UnitY, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -float.DegreesToRadians(ToolRigs.Lean)));
        (burr.LocalPosition, burr.LocalAngle) = (BookwormTools.Burr + along * BurrLength / 2, -ToolRigs.Lean);
        var brush = burr.Require<PaintBrush>();
        (brush.Erases, brush.Targets, brush.Size) = (true, [.. teeth], new(BurrWidth, BurrLength + BurrWidth));
        return drill;
    }

    private static SceneObject Dust(SceneObject bookworm)
    {
        var dust = new SceneObject("Dust", bookworm) { LocalPosition = BookwormSkeletonModelController.Teeth, IsActive = false };
        return dust.With(new ParticleRenderer { SortingOrder = FeatureKit.ToolOrder + 1 }).With(new ParticleEmitter
        {
            PlaysOnEnable = false,
            Duration = 0.1f,
            Bursts = [new(4)],
            Area = BirthArea.Disc(0.06f),
            Lifetime = (0.4f, 0.8f),
            Heading = (200, 340),
            Speed = (0.2f, 0.5f),
            Drag = 3,
            Size = (0.02f, 0.045f),
            Sprites = [TreatmentKit.Picture("bookworm_puff")!],
            SizeOverLife = new((0, 0.5f), (0.3f, 1), (1, 1.4f)),
        });
    }

    private static SceneObject Mirrored(SceneObject drawing)
    {
        drawing.LocalScale = drawing.LocalScale with { X = -drawing.LocalScale.X };
        return drawing;
    }
}
