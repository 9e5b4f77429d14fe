using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Skeletal;

// The steps in which the tool is taken to one place after another.
public abstract partial class BaseSkeletonModelController
{
    private const int FirstDabTrack = 1;
    private const int DabTracks = 4;

    /// <summary>Runs a pass up to its arrival, which clears its guide and marker. The caller plays the treatment.</summary>
    /// <param name="camera">Through which the finger is seen, where it is not the main camera.</param>
    protected void DragToTarget(DragPass pass, Action arrived, Action? entered = null, Camera? camera = null)
    {
        if (pass.RestartsSkeleton)
            Tool.Restart();
        Play(Tool, pass.ToolRest);
        var scale = toolObj.LocalScale;
        toolObj.LocalScale = scale with { X = MathF.Abs(scale.X) * (pass.Mirrored ? -1 : 1) };

        var drag = Drag;
        if (pass.ResetsDrag)
            drag.Reset();
        (drag.toolOriginPosition, drag.toolMovedPosition) = (pass.Origin, pass.Moved);
        (drag.toolTargetPosition, drag.minDistance) = (pass.Target, pass.MinDistance);
        (drag.offSetV3, drag.ToolCenterPos) = (pass.Offset ?? drag.offSetV3, pass.ToolCentre ?? drag.ToolCenterPos);
        drag.toolSettlePosition = pass.Settle;
        drag.canTouchAfterTarget = pass.HeldAfterArrival;
        drag.ShownTip = pass.Tip;
        drag.touchUpCallback = Missed;
        drag.Init(Arrive, null, Enter, pass.SlidesIn, camera);
        if (pass.EyesFollow)
            Gaze?.InitFollowingTool(toolObj);

        void Enter()
        {
            if (pass.Guide is not null)
                DrawGuide(pass.Guide);
            entered?.Invoke();
        }

        // A tool let go short of its target would otherwise just lie there, as if the game had not seen it: it goes back to
        // where it waits, which shows what is to be moved, and its target jumps, which shows where to.
        void Missed()
        {
            drag.ReturnToRest();
            Markers.Beckon(currentPlane);
        }

        void Arrive()
        {
            if (!pass.HeldAfterArrival)
                drag.touchUpCallback = null;
            if (!pass.StaysOnArrival)
                DelayDismiss(toolObj);
            if (pass.Guide is not null)
                dotLiHelper.ClearDottedLineImage();
            Mark(null);
            arrived();
        }
    }

    /// <summary>
    /// Drags a copy of the band onto her hair, a drag tool that keeps its own reach, with the outline drawn once it is in. The
    /// copy is gone when it arrives; what she wears then is the caller's to show.
    /// </summary>
    protected void DragBandOn(DragPass pass, Sprite? band, Action arrived)
    {
        var copy = Feature.Load(HeadbandTemplate).Instantiate(modelObj);
        copy.Require<SpriteRenderer>().Sprite = band;
        var drag = copy.Require<ToolDragScript>();
        drag.Reset();
        (drag.toolOriginPosition, drag.toolMovedPosition, drag.toolTargetPosition) = (pass.Origin, pass.Moved, pass.Target);
        drag.Init(Arrive, () => SoundMgr.Instance.PlaySound(SoundName.headband), () => DrawGuide(pass.Guide!));
        if (pass.EyesFollow)
            Gaze?.InitFollowingTool(copy);

        void Arrive()
        {
            dotLiHelper.ClearDottedLineImage();
            copy.IsActive = false;
            copy.Destroy();
            arrived();
        }
    }

    protected void ClearDabs()
    {
        for (var index = 0; index < DabTracks; index++)
            Model.State.Clear(FirstDabTrack + index);
    }

    /// <param name="counted">Hears how many spots are done, as each is.</param>
    protected void TreatSpots(SpotSequence sequence, Action done, Action<int>? counted = null, int index = 0)
    {
        if (index == sequence.Spots.Length)
        {
            PlayIfAny(sequence.Exit, done);
            return;
        }

        var spot = sequence.Spots[index];
        if (sequence.ToolRest is null)
        {
            AwaitTap(spot.Point, sequence.Reach, Treat);
            return;
        }

        // The tool's working point is brought onto the spot, and its body settles where the treatment first draws it.
        var pass = new DragPass(sequence.ToolRest, sequence.ToolPosition, sequence.ToolPosition, spot.Point, sequence.Reach)
        {
            Offset = sequence.ToolTip ?? spot.Point - spot.FirstFrame,
            Settle = spot.FirstFrame,
            SlidesIn = false,
            ResetsDrag = true,
            EyesFollow = sequence.EyesFollow,
        };
        DragToTarget(pass, (Action)Drag.Unload + Treat);
        Mark(Markers.RingAt(Owner, spot.Point, sequence.RingScale));

        void Treat()
        {
            Play(Model, spot.Treatment, Rest);
            PlaySound(spot.Sound ?? sequence.Sound, sequence.SoundDelay);
        }

        void Rest()
        {
            Play(Model, spot.RestAfter);
            counted?.Invoke(index + 1);
            TreatSpots(sequence, done, counted, index + 1);
        }
    }

    /// <summary>Prompts for a tap on a point, and ignores those that land further away than the radius.</summary>
    protected void AwaitTap(Vector3 point, float radius, Action tapped)
    {
        var tap = Owner.GetOrAdd<ToolTapScript>();
        tap.Init();
        tap.TouchUpCallback = lifted =>
        {
            if (Vector3.Distance(lifted, point) >= radius)
            {
                Markers.Beckon(currentPlane);
                return;
            }
            tap.Unload();
            Mark(null);
            tapped();
        };
        Mark(Markers.TapPrompt(Owner, point));
    }
}
