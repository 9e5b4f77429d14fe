using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Pimples;

// The needle and the hand, working through one group.
public sealed partial class Blain2dManager
{
    public const string doudouZhenJingzhi = "chulidoudou/2_zhenjingzhi", doudouZhenZhaYiXia = "chulidoudou/2_zhenyuandizayixia";
    public const string doudouShouJingZhi = "chulidoudou/3_shoujingzhi", doudouShouNieYiXia = "chulidoudou/3_shouyuandinieyxia";

    private const float NeedleReach = 0.15f, NeedleParkX = -2, NeedleExitSeconds = 0.65f, HandReach = 0.25f, HandParkX = 2.5f;
    private const float SoundDelay = 0.1f, PrickDelay = 0.2f;
    private static readonly Vector3 NeedleScale = new(0.8f, 0.8f, 1), NeedleOffset = new(-0.12f, 0.114f, 0);

    /// <summary>The heights above or below its pimple at which each tool comes in.</summary>
    private const float NeedleEntryRise = 0.2f, HandEntryDrop = -0.593f;

    /// <summary>How far from its pimple each tool waits: the lancet's point, and the glove's pinch.</summary>
    private const float NeedleGap = 0.45f, HandGap = 0.6f;

    private int currentIndex;
    private SceneObject? currentPlane;

    private Pimple Current => groups[currentBlainStep][currentIndex];

    private Approach CurrentApproach => Approach.To(Current.Position);

    private bool IsLastOfGroup => currentIndex == groups[currentBlainStep].Count - 1;

    private void startPokeAnimation()
    {
        currentIndex = -1;
        doPokeNextBlain();
    }

    private void doPokeNextBlain()
    {
        Play(doudouZhenJingzhi);
        currentIndex++;
        doudoujingToolObj.LocalScale = NeedleScale;
        Needle.Reset();
        (Needle.minDistance, Needle.toolTargetPosition) = (NeedleReach, Current.Position);
        Needle.GetFinished(Prick);
        mode2DlInfoScript.InitFollowingTool(doudoujingToolObj);

        // Between small pimples the needle stays on the face, turned as it was, and turns as it snaps onto the next one.
        if (!Current.Kind.IsBig && currentIndex > 0)
        {
            Needle.WillToCallback = PointOntoPimple;
            Needle.HoldByGrip(needlePicture);
            CreateBlainXuXian();
            return;
        }

        Needle.offSetV3 = NeedleOffset;
        Needle.toolMovedPosition = CurrentApproach.Beside(Current.Position, NeedleGap) - NeedleOffset;
        Needle.toolOriginPosition = new(NeedleParkX, Current.Position.Y + NeedleEntryRise, 0);
        (needlePicture.LocalPosition, needlePicture.LocalAngle) = (NeedleOffset / NeedleScale.X, CurrentApproach.Degrees);
        Needle.HoldByGrip(needlePicture);
        Needle.Init(null, PointOntoPimple, CreateBlainXuXian);
    }

    /// <summary>
    /// The lancet's point is drawn on the spot that has to reach the pimple, and its handle away from the eyes and mouth, so
    /// that it is held by the handle and pricks where it looks as if it will. The snap takes its pivot onto the pimple; the
    /// point goes along from where it came within reach, and the handle turns to the pimple's own side.
    /// </summary>
    private void PointOntoPimple()
    {
        Glide(needlePicture, Vector3.Zero, ToolDragScript.SnapSeconds, null);
        needlePicture.TurnLocalTo(new(0, 0, CurrentApproach.Degrees), ToolDragScript.SnapSeconds).Eased(Ease.OutQuad);
    }

    /// <summary>The glove pinches at its pivot, and comes from its pimple's side with its palm beyond.</summary>
    private void AimHand()
    {
        var approach = CurrentApproach;
        handObj.LocalScale = new(1, approach.IsFromTheLeft ? -1 : 1, 1);
        handObj.LocalAngle = approach.Degrees;
        Hand.HoldByGrip(handObj);
    }

    private void CreateBlainXuXian()
    {
        Markers.Remove(currentPlane);
        currentPlane = Markers.Ring(Owner, Current.Position, NeedleReach);
    }

    private void Prick()
    {
        var pimple = Current;
        Play(doudouZhenZhaYiXia, FinishedZhenChuoAnimation);
        After(SoundDelay, () => SoundMgr.Instance.PlaySound(SoundName.poke_acne));
        After(PrickDelay, () => pimple.Play(pimple.Kind.Pricked));
        Needle.Unload();
        if (!pimple.Kind.IsBig)
            Markers.Remove(currentPlane);
    }

    private void FinishedZhenChuoAnimation()
    {
        if (Current.Kind.IsBig)
        {
            // Parked beside the screen, it would still show a little, turned as it may be.
            Glide(doudoujingToolObj, doudoujingToolObj.LocalPosition with { X = NeedleParkX }, NeedleExitSeconds,
                () => doudoujingToolObj.IsActive = false);
            startJiDoudouAnimation();
        }
        else if (IsLastOfGroup)
        {
            Needle.Withdraw(FinishGroup);
        }
        else
        {
            Needle.Load();
            doPokeNextBlain();
        }
    }

    private void startJiDoudouAnimation()
    {
        HandSkeleton.State.Play(0, doudouShouJingZhi);
        (Hand.minDistance, Hand.toolTargetPosition) = (HandReach, Current.Position);
        Hand.toolMovedPosition = CurrentApproach.Beside(Current.Position, HandGap);
        Hand.toolOriginPosition = new(HandParkX, Current.Position.Y + HandEntryDrop, 0);
        AimHand();
        Hand.Init(Squeeze, null);
        mode2DlInfoScript.InitFollowingTool(handObj);
    }

    private void Squeeze()
    {
        HandSkeleton.State.Play(0, doudouShouNieYiXia).OnComplete(_ => FinishedHandNieAnimation());
        Current.Play(Current.Kind.Squeezed);
        if (Current.Kind.SpurtsOverHand)
            Current.Skeleton.SortingLayer = SortingLayer.Tool;
        After(SoundDelay, () => SoundMgr.Instance.PlaySound(SoundName.squeeze_acne));
        Markers.Remove(currentPlane);
    }

    private void FinishedHandNieAnimation()
    {
        Current.Skeleton.SortingLayer = SortingLayer.Default;
        Hand.Withdraw();
        if (IsLastOfGroup)
            FinishGroup();
        else
            doPokeNextBlain();
    }

    private void FinishGroup()
    {
        currentBlainStep = Following(currentBlainStep);
        DoNextBlainStep();
    }
}
