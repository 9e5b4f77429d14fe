/*
 * Runs in two stages, the bottle and then the sponge. Init hides a blob at each of four points and
 * sends in the bottle; each point reached leads to Squeeze, which reveals its blob and either
 * readies the bottle again or withdraws it. The withdrawal brings the sponge, whose brush rubs the
 * foam on and the blobs off in the same strokes until enough foam shows. One index ties together
 * the points, the rings and the blobs, so the three lists must keep the same order.
 */
using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Features.Washing;

/// <summary>Cleanser is squeezed onto four points, in any order, and a sponge works it up into foam.</summary>
public sealed class XiMianNaiXiLianController : AnimatedFeature
{
    public const string TemplateName = "XiMianNaiXiLianFeature";
    public const string xiMianNaiBottleAnimaName = "xilian/xilian_jiximiannai_rest";
    public const string jiXiMianNaiAnimaName = "xilian/xilian_jiximiannai";

    private const float Reach = 0.3f;
    private static readonly Vector3 Origin = new(3, 0.44f, 0);
    private static readonly Vector3 BottleWorking = new(0.3f, -1.077f, 0), SpongeWorking = new(0.3f, 0.44f, 0);

    public required ToolDragScript bottleDragScript, haiMianDragScript;

    /// <summary>The shapes that a blob may have.</summary>
    public required List<Template> xiMianNaiTemplateList;

    public required SceneObject paintObj;

    public SceneObject PaoMoOnFaceObj = null!;
    public Texture? paoMoTxt;

    private List<SceneObject> planeList = [];
    private int finishedCount;
    private Action? HaiMianStartCallback;

    /// <summary>The blobs, in the order of the points.</summary>
    public List<SceneObject> xiMianNaiList { get; private set; } = [];

    public void Init(Action? finished, Action? spongeStarts)
    {
        CallWhenFinished(finished);
        HaiMianStartCallback = spongeStarts;
        Play(xiMianNaiBottleAnimaName);
        var points = PointsOf(ClientProfile.Current.Cleanser);
        // Built from the same points that the bottle aims at, so the index given to Squeeze also
        // finds the blob.
        xiMianNaiList = [.. points.Select(HiddenBlobAt)];

        bottleDragScript.toolTargetPositions = points;
        bottleDragScript.GetFinishedIndex(Squeeze);
        bottleDragScript.HoldByGrip(bottleDragScript.Owner);
        // The rings are made only once the bottle has entered, so planeList is empty until then.
        // They are drawn with the same reach of 0.3 that the bottle is given.
        bottleDragScript.EnterFor(Vector3.Zero, Reach, Origin, BottleWorking, arrived: null,
            entered: () => planeList = [.. points.Select(point => Markers.Ring(Owner, point, Reach))]);
    }

    /// <summary>The forehead, the two cheeks and the chin.</summary>
    private static List<Vector3> PointsOf(CleanserHeights face) =>
    [
        new(0.059f, face.Forehead, 0), new(-0.719f, face.RightCheek, 0), new(0.738f, face.LeftCheek, 0),
        new(0.019f, face.Chin, 0),
    ];

    private SceneObject HiddenBlobAt(Vector3 point)
    {
        var blob = Dice.Pick(xiMianNaiTemplateList).Instantiate(Owner);
        (blob.IsActive, blob.LocalPosition) = (false, point);
        return blob;
    }

    private void Squeeze(int index)
    {
        // Counted before the animation starts, so the meter moves at once: the first of four blobs
        // shows 1 / 4 = 0.25. The cast to float keeps that from being cut to 0.
        finishedCount++;
        WorkMeter.Current?.Show(finishedCount / (float)xiMianNaiList.Count);
        planeList[index].IsActive = false;
        SoundMgr.Instance.PlaySound(SoundName.squeeze_cleanser);
        Play(jiXiMianNaiAnimaName, () =>
        {
            Log.Info("洗面奶挤完了");
            skeleton.Restart().Play(0, xiMianNaiBottleAnimaName);
            xiMianNaiList[index].IsActive = true;
            // Decided only as the squeeze animation ends. With four points, counts 1 to 3 load the
            // bottle for another point, and count 4 withdraws it and brings the sponge.
            if (finishedCount < xiMianNaiList.Count)
                bottleDragScript.Load();
            else
                bottleDragScript.Withdraw(BringSponge);
        });
    }

    private void BringSponge()
    {
        var foam = PaoMoOnFaceObj.MakePaintable();
        var blobs = xiMianNaiList.ConvertAll(blob => blob.MakePaintable());
        // One brush works on the foam and every blob together; each layer's own RubOn or RubOff,
        // set as the sponge arrives, decides what a stroke does to it.
        paintObj.Require<PaintBrush>().Targets = [PaoMoOnFaceObj, .. xiMianNaiList];
        haiMianDragScript.PaintWhilePressed(paintObj);
        haiMianDragScript.HoldByGrip(paintObj.Parent!);
        haiMianDragScript.EnterFreely(Origin, SpongeWorking, () =>
        {
            foam.RubOn();
            blobs.ForEach(blob => blob.RubOff());
            // Only the foam is measured, so the pass can complete while traces of the blobs
            // remain; FinishLathering removes those.
            new RubPass(haiMianDragScript, RubGoal.Above(foam.CountAlpha(paoMoTxt)))
            {
                Layers = [foam],
                Progressed = () => SoundMgr.Instance.PlaySound(SoundName.foam),
                Completed = FinishLathering,
            }.Begin();
        });
        FixFingerGuide.Open().UpdateFixFingerGuide(GuideStep.SwipeFingerGuideBlack);
        HaiMianStartCallback?.Invoke();
    }

    private void FinishLathering()
    {
        FixFingerGuide.Dismiss();
        xiMianNaiList.ForEach(Markers.Remove);
        // The feature finishes after the sponge has moved out, not as the rubbing ends.
        haiMianDragScript.ToolMoveOutAnimation(Finish);
    }
}
