using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Skeletal;

namespace Dearloom.Game.Treatment.Features.Pimples;

// The needle and the hand, working through one group.
public abstract partial class PimpleCure
{
    [PlayedOn(nameof(skeleton))]
    public const string doudouZhenJingzhi = "chulidoudou/2_zhenjingzhi", doudouZhenZhaYiXia = "chulidoudou/2_zhenyuandizayixia";

    [PlayedOn(nameof(handObj))]
    public const string doudouShouJingZhi = "chulidoudou/3_shoujingzhi", doudouShouNieYiXia = "chulidoudou/3_shouyuandinieyxia";

    private const float NeedleReach = 0.15f, NeedleParkX = -2, NeedleExitSeconds = 0.65f, HandReach = 0.25f, HandParkX = 2.5f;
    private const float SoundDelay = 0.1f, PrickDelay = 0.2f;
    private static readonly Vector3 NeedleScale = new(0.8f, 0.8f, 1), NeedleOffset = new(-0.12f, 0.114f, 0);

    // Where each tool waits, from its pimple.
    private static readonly Vector3 NeedleWaits = new(-0.15f, 0.2f, 0), HandWaits = new(0.393f, -0.593f, 0);

    /// <summary>
    /// How the lancet and the glove are turned, both lying along x from where they work. The lancet waits above and to the
    /// left of its pimple, which on a cheek is just under an eye and beside the mouth, so it stands upright below its point.
    /// The glove waits below and to the right, so its palm leans out from her middle: up on her right, level on her left,
    /// where it waits at the corner of her mouth.
    /// </summary>
    private const float NeedleTurn = 270, HandTurnOnHerRight = 70, HandTurnOnHerLeft = 180;

    private int currentIndex;

    /// <summary>How many pimples are done with, which the meter shows out of all of them.</summary>
    private int treated;
    private SceneObject? currentPlane;

    private Pimple Current => groups[currentBlainStep][currentIndex];

    private bool IsLastOfGroup => currentIndex == groups[currentBlainStep].Count - 1;

    private void startPokeAnimation()
    {
        currentIndex = -1;
        doPokeNextBlain();
    }

    private void doPokeNextBlain()
    {
        Play(doudouZhenJingzhi);
        skeleton.Colour = Colour.White;
        currentIndex++;
        doudoujingToolObj.LocalScale = NeedleScale;
        Needle.Reset();
        (Needle.minDistance, Needle.toolTargetPosition) = (NeedleReach, Current.Position);
        Needle.GetFinished(Prick);
        Follow(doudoujingToolObj);

        // Between small pimples the needle stays on the face, turned as it was, and turns as it snaps onto the next one.
        if (!Current.Kind.IsBig && currentIndex > 0)
        {
            Needle.WillToCallback = PointOntoPimple;
            Needle.HoldByGrip(needlePicture);
            CreateBlainXuXian();
            return;
        }

        (Needle.toolMovedPosition, Needle.offSetV3) = (Current.Position + NeedleWaits, NeedleOffset);
        Needle.toolOriginPosition = Needle.toolMovedPosition with { X = NeedleParkX };
        (needlePicture.LocalPosition, needlePicture.LocalAngle) = (NeedleOffset / NeedleScale.X, NeedleTurn);
        Needle.HoldByGrip(needlePicture);
        Needle.Init(null, PointOntoPimple, CreateBlainXuXian);
    }

    /// <summary>
    /// The lancet's point is drawn on the spot that has to reach the pimple, so that it pricks where it looks as if it will.
    /// The snap takes its pivot onto the pimple, and the point goes along from where it came within reach.
    /// </summary>
    private void PointOntoPimple() => Glide(needlePicture, Vector3.Zero, ToolDragScript.SnapSeconds, null);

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
            FulfilRing();
    }

    private void FinishedZhenChuoAnimation()
    {
        if (Current.Kind.IsBig)
        {
            // Parked beside the screen, it would still show a little, turned as it may be.
            // It fades as it goes, so that it does not read as a second tool to take while the glove comes in.
            Glide(doudoujingToolObj, doudoujingToolObj.LocalPosition with { X = NeedleParkX }, NeedleExitSeconds,
                () => doudoujingToolObj.IsActive = false);
            skeleton.FadeTo(0, NeedleExitSeconds);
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
        HandSkeleton.Colour = Colour.White;
        (Hand.minDistance, Hand.toolTargetPosition) = (HandReach, Current.Position);

        // The fingers reach further than the lancet, and the ring shows how far.
        Markers.Remove(currentPlane);
        currentPlane = Markers.Ring(Owner, Current.Position, HandReach);
        Hand.toolMovedPosition = Current.Position + HandWaits;
        Hand.toolOriginPosition = Hand.toolMovedPosition with { X = HandParkX };
        handObj.LocalAngle = Current.Position.X < 0 ? HandTurnOnHerLeft : HandTurnOnHerRight;
        Hand.HoldByGrip(handObj);
        Hand.Init(Squeeze, null);
        Follow(handObj);
    }

    private void Squeeze()
    {
        HandSkeleton.State.Play(0, doudouShouNieYiXia).OnComplete(_ => FinishedHandNieAnimation());
        Current.Play(Current.Kind.Squeezed);
        if (Current.Kind.SpurtsOverHand)
            Current.Skeleton.SortingLayer = SortingLayer.Tool;
        After(SoundDelay, () => SoundMgr.Instance.PlaySound(SoundName.squeeze_acne));
        FulfilRing();
    }

    /// <summary>The pimple is done with: its ring says so, whether a glove comes for it or not.</summary>
    private void FulfilRing()
    {
        Markers.Fulfil(currentPlane);
        currentPlane = null;
        WorkMeter.Report(++treated / (float)Pimples.Count);
    }

    private void FinishedHandNieAnimation()
    {
        Current.Skeleton.SortingLayer = SortingLayer.Default;
        Hand.Withdraw();
        HandSkeleton.FadeTo(0, SlidingTool.SlideSeconds);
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
