/*
 * Applies the sheet mask and the green mud. The sheet is a peel that the player lays on; the mud
 * is a paste spread with a brush up to a goal. Both then pass through DryAndPeel, and
 * FadeBlemishes changes the marks on her skin according to which masks the level still holds.
 */
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Masks;
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Model2D;

// The sheet mask and the green mud.
public partial class Base2dModelInfoScript
{
    private const string maskImgName = "cheekmm_z.png", maskImg_g_Name = "g_cheekmm_z.png";
    private const float SheetReach = 0.6f, MudBrushTilt = -4.058f;

    private static readonly DriedLook SoakedSheet = new("cheekmm01.png", "cheekmm02.png");
    private static readonly DriedLook SetMud = new("g_cheekmm01.png", "g_cheekmm02.png");
    private static readonly Vector3 SheetOrigin = new(5, 0.5f, 0), SheetWorking = new(0.5f, 0.5f, 0);
    /// <summary>Where the waiting sheet is drawn from where it rests: below her chin, leaving her eyes and mouth clear.</summary>
    private static readonly Vector3 SheetAside = new(0, -1.3f, 0);

    private static readonly Vector3 SheetTarget = new(0.03f, 2.19f, 0), MudBrushOrigin = new(3, -0.081f, 0);

    public void StartApplyAMask(Action? callback, Action? maskExchangedCallback)
    {
        var sheet = AddPeel(m_OriginPicMaskObj, maskImgName, FaceRect);
        // The caller's callback runs first, then the fading. In a level with sheet and mud but no
        // frame mask, the sheet leads to CreateDouYin01Image and the mud to CreateDouYin02Image.
        var cure = maskExchangedCallback + (() => FadeBlemishes(HasStep(GameStep.GreenMudMask, GameStep.FrameMask)));
        LayOn(sheet, SheetTarget, SheetReach, SheetOrigin, SheetWorking, () =>
        {
            DryAndPeel(sheet, SoakedSheet, FaceRect, cure, callback);
            ClearFollowing();
        }, SheetAside);
        CreateMaskXuXian();
    }

    public void StartApplyGreenMudMask(Action? callback)
    {
        // The goal is kept for two uses: it tells Spread when enough is covered, and its counter's
        // owner is the layer peeled off later.
        var goal = AddPaste(maskImg_g_Name, FaceRect);
        var mud = AddFeature<GreenMudMaskFeatureManager>(GreenMudMaskFeatureManager.TemplateName);
        mud.Init(null, BeginBrushing);
        InitFollowingTool(mud.toolBrushObj);

        void BeginBrushing()
        {
            // The brush becomes draggable only once the feature calls back, after its own opening
            // part.
            var tool = mud.Owner.Add(new ToolDragScript { canRotate = true, toolDefaultRotateZ = MudBrushTilt });
            // Spreading starts when the brush reaches HandOverPos; the feature is dismissed before
            // the mud begins to set.
            tool.EnterFreely(
                MudBrushOrigin, GreenMudMaskFeatureManager.HandOverPos,
                () => Spread(tool, mud.paintObj, goal, Dismissing(mud, LetItSet)), slides: false);
            CreateNiMoMaskXuXian();
            DragHint.Show(tool, FaceCanvas.ToModel(FaceRect));
        }

        void LetItSet() =>
            DryAndPeel(goal.Counter.Owner, SetMud, FaceRect, () => FadeBlemishes(HasStep(GameStep.FrameMask)), callback);
    }

    public void CreateMaskXuXian() => Outline(m_SvgHelper.niMoShapeModel);

    /// <summary>
    /// The mud covers the same shape as the sheet.
    /// </summary>
    public void CreateNiMoMaskXuXian() => CreateMaskXuXian();

    /// <summary>Any mask clears the freckles; only the level's last one clears the acne marks altogether.</summary>
    private void FadeBlemishes(bool anotherMaskFollows)
    {
        if (anotherMaskFollows)
            CreateDouYin01Image();
        else
            CreateDouYin02Image();
        // Outside the choice above, so the freckles go after either mask.
        DestroyAll(queBanObj);
    }
}
