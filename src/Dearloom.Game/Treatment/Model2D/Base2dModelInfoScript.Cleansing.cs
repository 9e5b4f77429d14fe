/*
 * Runs the cleaning steps of a facial, each begun by a Start method that adds a feature, hands it
 * the layers it works on and gives it a finishing action. That action destroys the feature first
 * and then calls the caller's callback, so the next step never meets the old tool. The layers for
 * beard, grease, foam and dirt are shared fields that must already be there when their step
 * starts. Pimples take two calls: CreatePimples builds the manager, and StartDealBlain later sets
 * it to work.
 */
using Dearloom.Game.Treatment.Features.Masks;
using Dearloom.Game.Treatment.Features.Pimples;
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Features.Shaving;
using Dearloom.Game.Treatment.Features.Washing;
using Dearloom.Game.Treatment.Features.Wiping;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Model2D;

// A facial: the shave, the grease, the pimples, the cleanser, the rinse and the mask from a sachet.
public partial class Base2dModelInfoScript
{
    /// <summary>
    /// The wipe counts as done when less than 0.03 of the grease is left, because the last specks
    /// are hard to find with a finger. The remainder goes with the layer.
    /// </summary>
    private const float GreaseLeftWhenDone = 0.03f, FaintestGrease = 0.1f;
    private const int FaintestGreaseMask = 50;

    /// <summary>What a sachet's sheet is called from behind, after its own name.</summary>
    private const string SheetBack = "_back.png";
    /// <summary>
    /// All three blotter points share the height 1.018, so the paper slides in level from x 3 to
    /// 0.911, with its target near the middle of the face at -0.02.
    /// </summary>
    private static readonly Vector3 BlotterOrigin = new(3, 1.018f, 0), BlotterWorking = new(0.911f, 1.018f, 0);
    private static readonly Vector3 BlotterTarget = new(-0.02f, 1.018f, 0);
    private static readonly Rect Jaw = new(1350, 1290, 300, 100);

    /// <summary>From the forehead to the chin, which the sponge works the cleanser over, in model units.</summary>
    private static readonly Rect LatheredFace = Rect.Spanning(new(-1, 0.3f), new(1, 3.3f));

    /// <summary>The stubble that is lathered and shaved, on the layout, with the heaped edges of its lather.</summary>
    private static readonly Rect Beard = new(1240, 1150, 520, 320);

    public Blain2dManager? blain2dManager;

    public void StartShaveBeard(Action? callback)
    {
        // A profile without stubble of its own gets the default rects. The larger one is only
        // outlined, while the smaller one inside it gives the lather its centre and the brush its
        // hint.
        var (beard, jaw) = Profile.Stubble ?? (Beard, Jaw);
        var shave = AddFeature<ShaveBeardController>(ShaveBeardController.TemplateName);
        (shave.beardObj, shave.beardPaoMoObj, shave.beardPaoMoTxt) = (beardObj!.Shown(true), beardPaoMoObj!, beardPaoMoTxt);
        shave.beardCentre = GetObjLocalPositionWithRect(jaw);
        // The cast gives the first method a delegate type, without which the two method names
        // could not be added together.
        shave.Init((Action)ClearOutlines + ClearFollowing + Dismissing(shave, callback));
        WatchRubbing(shave.paoMoBrushObj, jaw);
        Outline(beard);
    }

    public void StartWipeOffGrease(Action? callback)
    {
        var grease = youGuangObj!.MakePaintable();
        // Alpha is counted on the grease layer against its own picture, with the two lower limits
        // set before the pass below starts to read the counter.
        var counter = grease.CountAlpha(youGuangTxt);
        (counter.Threshold, counter.MinimumMask) = (FaintestGrease, FaintestGreaseMask);

        var paper = AddFeature<ClearGlossyController>(ClearGlossyController.TemplateName);
        var tool = paper.Owner.Require<ToolDragScript>();
        paper.paintObj.Require<PaintBrush>().Targets = [grease.Owner];
        // The paper rubs only between touch down and touch up, so moving it without a finger
        // leaves the grease alone.
        tool.SetTouchDownAndTouchUpCallback(() => paper.SetPaintActive(true), () => paper.SetPaintActive(false));
        // Rubbing, outline and finger guide are set up in this callback and not at once, so they
        // wait for the paper's entry.
        tool.EnterFreely(BlotterOrigin, BlotterWorking, () =>
        {
            grease.RubOff();
            CreateYouGuangXuXian();
            CreateFingerGuide();
            new RubPass(tool, RubGoal.Below(counter, GreaseLeftWhenDone))
            {
                Sound = SoundName.towel_wipe,
                Follow = paper.UpdateChangeRatio,
                Completed = () =>
                {
                    // The grease goes before the paper slides out, and the feature lives on until
                    // that slide ends, since its own tool is what moves.
                    DestroyAll(youGuangObj);
                    ClearOutlines();
                    tool.ToolMoveOutAnimation(ClearFollowing + Dismissing(paper, callback));
                    HideFingerGuide();
                },
            }.Begin();
        });
        tool.toolTargetPosition = BlotterTarget;
        InitFollowingTool(paper.Owner);
    }

    public void CreateYouGuangXuXian() => Outline(m_SvgHelper.youGuangShapeModel);

    public void StartDealBlain(Action? callback) => blain2dManager!.StartDealBlain(Dismissing(blain2dManager, callback));

    public void StartFacialCleanser(Action? callback)
    {
        var cleanser = AddFeature<XiMianNaiXiLianController>(XiMianNaiXiLianController.TemplateName);
        (cleanser.PaoMoOnFaceObj, cleanser.paoMoTxt) = (paoMoOnFaceObj!, paoMoTxt);
        // The first action ends the step. The second comes in between, when the pupils turn from
        // the bottle to the sponge and the area to lather is outlined.
        cleanser.Init(
            FinishFacialCleanser + Dismissing(cleanser, callback), () =>
            {
                InitFollowingTool(cleanser.haiMianDragScript.Owner);
                OutlineBoxes(LatheredFace);
            });
        InitFollowingTool(cleanser.bottleDragScript.Owner);
    }

    public void StartDabbleWashFace(Action? callback)
    {
        var wash = AddFeature<DabbleWashFaceController>(DabbleWashFaceController.TemplateName);
        wash.Init(ClearFollowing + Dismissing(wash, callback), () => InitFollowingTool(wash.TowelObj!));
        // This delay runs from the start of the step, not from its end, so foam and dirt vanish
        // while the wash is still going on. Dirt that the cleanser step has already destroyed is
        // passed over.
        After(DabbleWashFaceController.RinsedAfter, () => DestroyAll(paoMoOnFaceObj, zangObj));
    }

    public void StartFrameMask(FrameMask frameMask, Action? callback)
    {
        // The sheet is made hidden and handed to the sachet, which has to have it before Init.
        var sheet = AddPeel(m_OriginPicMaskObj, frameMask.Name, FaceRect).Shown(false);
        // A sheet called rose.png, for example, gets rose_back.png as its other side.
        sheet.Peel.SetTopSpriteAction(LoadSprite($"{Path.GetFileNameWithoutExtension(frameMask.Name)}{SheetBack}"));
        var sachet = AddFeature<FrameMaskFeatureManager>(FrameMaskFeatureManager.TemplateName);
        sachet.maskObj = sheet;
        sachet.Init(frameMask, Dismissing(sachet, callback), peelStarts: () => FadeBlemishes(anotherMaskFollows: false));
    }

    /// <summary>
    /// Must run before StartDealBlain, which takes the manager for granted. The manager is given
    /// this model before Init receives the pimple shapes.
    /// </summary>
    protected void CreatePimples()
    {
        blain2dManager = AddFeature<Blain2dManager>(Blain2dManager.TemplateName);
        blain2dManager.mode2DlInfoScript = this;
        blain2dManager.Init(m_SvgHelper.ddSvgShapeModelList);
    }

    private void FinishFacialCleanser()
    {
        ClearFollowing();
        ClearOutlines();
        DestroyAll(zangObj);
    }
}
