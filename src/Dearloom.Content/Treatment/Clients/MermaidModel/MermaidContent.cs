using Dearloom.Content.Treatment.Features;
using Dearloom.Content.Treatment.Model2D;
using Dearloom.Content.Treatment.Skeletal;
using Dearloom.Content.Treatment.Steps;
using Dearloom.Game.Treatment.Clients.MermaidModel;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Content.Treatment.Clients.MermaidModel;

/// <summary>
/// The sea-girl as her level holds her: her skeleton, her eyes and pupils, and what lies on her: the kelp and the net, the
/// nosebleed, the drops of sea water and the backing of her dressing.
/// </summary>
public static class MermaidContent
{
    // Her eyes lie behind her skeleton, which has holes for them. When it is split, the whole of it is drawn from its first
    // part behind the drops, and from her hair on in front of them; unsplit, it hides them.
    private const int WhiteOrder = SkeletalKit.ModelOrder - 4, PupilOrder = WhiteOrder + 1, SplitOrder = PupilOrder + 1;
    private const int DropOrder = SkeletalKit.ModelOrder - 1, HairOrder = SkeletalKit.ModelOrder + 1;
    private const int BleedOrder = HairOrder + 2, TangleOrder = BleedOrder + 1;

    private static readonly Vector3 LeftPupil = new(0.68f, 2.18f, 0);

    /// <summary>The middles of the pictures of what lies on her, in the skeleton's units.</summary>
    private static readonly Vector3 Kelp = Vector3.Zero, Net = new(0, -2.12f, 0), Nosebleed = new(0, 1.24f, 0);

    private static readonly Vector3 LeftWhite = new(0.696f, 2.168f, 0);

    private static readonly Vector3 Backing = MermaidSkeletonModelController.ToDress.Target;

    /// <summary>Where the sea water stands on her face.</summary>
    private static readonly Vector3[] Drops =
        [new(-0.6f, 2.7f, 0), new(0.5f, 2.9f, 0), new(-0.9f, 1.5f, 0), new(0.9f, 1.65f, 0), new(0.2f, 0.6f, 0), new(-0.3f, 1.85f, 0)];

    [BuiltAsset("asmr", "MermaidController")]
    private static SceneObject Level() =>
        ControllerTemplates.Controller<MermaidController, MermaidModelInfoScript>(Build).WithPainter();

    private static SceneObject Build(SceneObject level)
    {
        var mermaid = new SceneObject("SkeletonModel", level);
        var model = mermaid.Model(MermaidRig.Build());
        model.Add(new SkeletonSlice { From = MermaidRig.First, SortingOrder = SplitOrder });
        model.Add(new SkeletonSlice { From = MermaidRig.OverDrops, SortingOrder = HairOrder });
        mermaid.Picture("mermaid_white_L", LeftWhite, WhiteOrder);
        mermaid.Picture("mermaid_white_R", LeftWhite with { X = -LeftWhite.X }, WhiteOrder);
        var bleed = mermaid.Picture("mermaid_nosebleed", Nosebleed, BleedOrder);
        var backing = new SceneObject("AoTie", mermaid) { LocalPosition = Backing, IsActive = false };
        var peel = backing.Peelable(Library.Get<Sprite>("asmr", "mermaid_backing"));
        // The page is measured in the world, where the backing lies on her cheek: her model stands at the origin, unscaled.
        peel.imageRect = Rect.Around(Backing.XY(), new Vector2(420, 400) / 250);
        return mermaid.With(new MermaidSkeletonModelController
        {
            modelObj = model,
            toolObj = mermaid.MainTool(MermaidTools.Resting()).SeenThroughOnWork().WithDragHint(),
            outSideToolObj = mermaid.OutsideTool(MermaidTools.Resting()),
            LeftPupilObj = mermaid.Picture("mermaid_pupil", LeftPupil, PupilOrder),
            RightPupilObj = mermaid.Picture("mermaid_pupil", LeftPupil with { X = -LeftPupil.X }, PupilOrder),
            waterPlantsList = [mermaid.Picture("mermaid_kelp", Kelp, TangleOrder)],
            netList = [mermaid.Picture("mermaid_net", Net, TangleOrder)],
            waterDropList = [.. Drops.Select(drop => mermaid.Picture("mermaid_drop", drop, DropOrder))],
            biXueObj = bleed,
            biXueTxt = Library.Get<Texture>("asmr", "mermaid_nosebleed")!,
            aoTieObj = backing,
        });
    }
}
