using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Wiping;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Skeletal;

// The face wash in the chair, and the dabs and spreads of anything that is put on her face as its cleanser is.
public abstract partial class BaseSkeletonModelController
{
    /// <summary>The water drops that the rinse leaves on her face, for the towel.</summary>
    public List<SceneObject> waterDropList = [];

    public Action? JiXiMianNaiCallback, MoKaiCallback, FinishSipeWaterCallback;

    /// <summary>How many points the dab sequence under way has, how many are dabbed, and which was dabbed last.</summary>
    public int posCount = 4, finishedCount, currentIndex = -1;

    /// <summary>Where the cleanser's rings have been put, and the rings, one after another, for every face wash so far.</summary>
    public List<Vector3> xiMianNaiPositions = [];

    public List<SceneObject> planeList = [];

    public SceneObject? tempMoKaiXiMianNaiObj;

    /// <summary>The size of the ring on each point of a dab sequence, as a share of the ring's own.</summary>
    public const float DabRingScale = 0.5f;

    /// <summary>How her face is washed; null for a client whose face is not washed in the chair.</summary>
    protected virtual FaceWash? Washing => null;

    /// <summary>The bottle dabs cleanser on her four points, in any order; then the callback.</summary>
    public void StartJiXiMianNai(Action? callback)
    {
        JiXiMianNaiCallback = callback;
        if (WashingOrComplain() is { } washing)
            DabEach(washing.Cleanser, xiMianNaiPositions, planeList, () => JiXiMianNaiCallback?.Invoke());
    }

    /// <summary>Her hands spread the cleanser while a finger is down, and the water rinses it off; then the callback.</summary>
    public void StartMoKaiXiMianNai(Action? moKaiCallback)
    {
        MoKaiCallback = moKaiCallback;
        SpreadCleanser(handsIn: false);
    }

    public void FinishedXiMianNaiFlushWater() => MoKaiCallback?.Invoke();

    /// <param name="handsIn">Whether her hands are in already, so that the spread waits for the finger at once.</param>
    protected void SpreadCleanser(bool handsIn)
    {
        if (WashingOrComplain() is not { } washing)
            return;
        SpreadDabs(handsIn ? washing.Spread with { Enter = null } : washing.Spread, held => tempMoKaiXiMianNaiObj = held, () =>
        {
            Play(Model, washing.Rinse, FinishedXiMianNaiFlushWater);
            PlayWaterSplash();
        });
    }

    /// <summary>The towel wipes away every drop that the rinse left; then the callback, once it has gone again.</summary>
    public void StartWipeWater(Action? callback)
    {
        FinishSipeWaterCallback = callback;
        if (WashingOrComplain() is null)
            return;
        TowelComing();
        SetSkeletonRendererSeparator(true);
        var towel = Feature.Create<TowelToolDragScript>(FaceWash.TowelTemplate, modelObj);
        (towel.toolOriginPosition, towel.toolMovedPosition) = (FaceWash.TowelOrigin, FaceWash.TowelMoved);
        var drops = waterDropList;
        towel.WipeAway(drops, FinishedWipeWater, arrived: () => drops.ForEach(drop => Markers.RingAround(drop)), wiped: () =>
        {
            foreach (var drop in drops)
                drop.IsActive = false;
        });
        Gaze?.InitFollowingTool(towel.Owner);

        // The white hand of every other rubbing, since the towel wipes water off her skin and not white foam, and over the
        // drops still to wipe rather than in its usual place, where its trail would read as a way left from the step before.
        var hint = FixFingerGuide.Open();
        hint.UpdateFixFingerGuide(GuideStep.SwipeFingerGuide);
        hint.FollowLeftover(Camera.Main!, () => drops.Find(drop => drop.IsActive)?.Position);
    }

    public void FinishedWipeWater()
    {
        HideFingerGuideView();
        FinishSipeWaterCallback?.Invoke();
    }

    /// <summary>What else is shown on her as the towel comes, before the drops are wiped.</summary>
    protected virtual void TowelComing() { }

    /// <summary>
    /// Her hands come in, spread every dab on her face while a finger is down, and go out with the dabs gone; the callback
    /// then follows at once.
    /// </summary>
    /// <param name="holding">Told of the object that hears the finger while the spread waits for it.</param>
    protected void SpreadDabs(HoldPass spread, Action<SceneObject?>? holding, Action? done)
    {
        var exit = spread.Exit;
        PressAndHold(spread with { Exit = null }, () =>
        {
            ClearDabs();
            PlayIfAny(exit, () => done?.Invoke());
        }, holding);
    }

    /// <summary>The dabs stay on the model until <see cref="ClearDabs"/>.</summary>
    /// <param name="markedAt">Where every ring of a sequence of this kind has been put, one after another.</param>
    /// <param name="rings">The rings so put; this sequence takes away the first ones, one per point, as they are dabbed.</param>
    protected void DabEach(DabSequence sequence, List<Vector3> markedAt, List<SceneObject> rings, Action? done)
    {
        var (drag, dabs) = (Drag, sequence.Dabs);
        if (sequence.CountsAfresh)
            (currentIndex, posCount, finishedCount) = (-1, dabs.Length, 0);
        if (sequence.Pose is { } pose)
            Play(Model, pose);
        if (sequence.ToolRest is { } rest)
            Play(Tool, rest);

        drag.Reset();
        (drag.toolOriginPosition, drag.toolMovedPosition) = (sequence.Origin, sequence.Moved);
        (drag.minDistance, drag.offSetV3, drag.snapsWorkingPoint) = (sequence.MinDistance, sequence.Tip, true);
        drag.toolTargetPositions.AddRange(dabs.Select(dab => dab.Target + sequence.Tip));
        drag.currentFinishedCallback = Reach;
        drag.touchUpCallback = () => Markers.Beckon(rings.FirstOrDefault(ring => ring.IsActive));
        drag.Init(null, Ring);
        if (sequence.EyesFollow)
            Gaze?.InitFollowingTool(toolObj);

        void Ring()
        {
            markedAt.AddRange(dabs.Select(dab => dab.Marker));
            rings.AddRange(markedAt.Select(at => Markers.RingAt(modelObj.Parent, at, DabRingScale)));
        }

        void Reach(int index)
        {
            (currentIndex, finishedCount) = (index, finishedCount + 1);
            Play(Tool, sequence.AnimationAt(finishedCount), Leave);
            rings[index].IsActive = false;
            PlaySound(sequence.Sound);
        }

        void Leave()
        {
            Model.State.Play(FirstDabTrack + currentIndex, dabs[currentIndex].Overlay);
            if (finishedCount != posCount)
            {
                if (sequence.ReadyByCount is { } ready)
                    Play(Tool, ready[Math.Clamp(finishedCount - 1, 0, ready.Count - 1)]);
                drag.Load();
                return;
            }
            drag.touchUpCallback = null;
            drag.ToolMoveOutAnimation(() =>
            {
                toolObj.IsActive = false;
                if (sequence.StopsFollowing)
                    Gaze?.ClearFollowing();
                done?.Invoke();
            });
        }
    }

    private FaceWash? WashingOrComplain()
    {
        if (Washing is null)
            Log.Error($"{GetType().Name} has no face wash of her own, and a step asked for one.");
        return Washing;
    }
}
