/*
 * Lets one ToolDragScript play two parts in turn. As the bottle it visits three points in any
 * order, and each Drip leaves a blob there. Once there are as many blobs as points, BringSponge
 * resets the same script as a sponge, which rubs the foundation on while it rubs blobs and flaws
 * off. Setup from the first part must therefore be undone or replaced before the second, and
 * dt02Obj has to be set by then.
 */
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Cosmetics;

/// <summary>Three drops of foundation, in any order, which a sponge then pats over the whole face.</summary>
public sealed class FoundationFeatureManager : BaseMakeupFeature
{
    public const string TemplateName = nameof(FoundationFeatureManager);
    public const string DripAnimation = "fendiye", PatAnimation = "meizhuangdan";

    private const float Reach = 0.2f, Covered = 0.8f;

    private static readonly Vector3[] Points = [new(0.03f, 3.07f, 0), new(-0.6f, 1.59f, 0), new(0.631f, 1.59f, 0)];
    private static readonly Vector3 Origin = new(2.5f, 0.44f, 0), Nozzle = new(0, 0.38f, 0), DropShift = new(-0.003f, 0, 0);
    private static readonly Vector3 BottleWorking = new(0.3f, 0.44f, 0), SpongeWorking = new(0.78f, 0.44f, 0);

    /// <summary>The dropper's bulb, which a hand would squeeze: well above its nozzle and the ring that the nozzle is taken to.</summary>
    private static readonly Vector3 Bulb = new(0, 1.36f, 0);

    /// <summary>Serves as the bottle, and then as the sponge.</summary>
    public required ToolDragScript bottleDragScript;

    public SceneObject dt02Obj = null!;
    public SceneObject? douYinObj, bloodObj;
    public Texture? dt02_Txt;

    /// <summary>The whole face, which the sponge must cover, rung round.</summary>
    private static readonly Vector3 FaceMiddle = new(0, 2.1f, 0);
    private const float FaceReach = 1.4f;

    /// <summary>
    /// Filled in the order of Points when the bottle's entry callback runs, so one index finds both
    /// a point and its ring.
    /// </summary>
    private SceneObject[] rings = [];

    public void Init(Action? finished)
    {
        Prepare(finished);
        Cue(DripAnimation);
        // The tool gets its own copy of Points, so that nothing it does to its collection can
        // upset the shared array that Drip indexes.
        var bottle = bottleDragScript;
        (bottle.toolOriginPosition, bottle.toolMovedPosition, bottle.minDistance) = (Origin, BottleWorking, Reach);
        (bottle.offSetV3, bottle.toolTargetPositions, bottle.GripPos) = (Nozzle, [.. Points], Bulb);

        // It drips where its nozzle comes down, in the ring, and not a nozzle's length beside it.
        bottle.snapsWorkingPoint = true;
        bottle.GetFinishedIndex(Drip);
        bottle.Init(null, () => rings = Array.ConvertAll(Points, point => NearingRing.Watch(Markers.Ring(Owner, point, Reach), bottle, Reach)));
    }

    private void Drip(int index)
    {
        rings[index].IsActive = false;
        SoundMgr.Instance.PlaySound(SoundName.press_foundation);
        Play(DripAnimation, () =>
        {
            Log.Info("粉底液瓶子滴完了");
            // Play left the time scale at 1; cueing again sets it to 0, so the bottle waits on its
            // first frame for the next drop.
            skeleton.Restart();
            Cue(DripAnimation);
            // For index 2 the blob lands at (0.631 - 0.003, 1.59, 0), which is (0.628, 1.59, 0).
            AddBlob(Points[index] + DropShift);
            if (Blobs.Count < Points.Length)
                bottleDragScript.Load();
            else
                bottleDragScript.ToolMoveOutAnimation(BringSponge);
        });
    }

    private void BringSponge()
    {
        var foundation = dt02Obj.MakePaintable();
        foundation.BaseTexture = dt02_Txt;
        foundation.RubOff();
        foundation.Clear();
        // OfType drops flaws that were not set, and IsAlive drops those already destroyed.
        List<SceneObject> covered =
            [.. Blobs, .. new[] { douYinObj, bloodObj }.OfType<SceneObject>().Where(flaw => flaw.IsAlive())];
        var fading = covered.ConvertAll(layer => layer.MakePaintable());
        paintObj.Require<PaintBrush>().Targets = [dt02Obj, .. covered];
        skeleton.Restart().Play(0, PatAnimation, loop: true);
        // The looping pat is started but held still: pressing resumes it and lifting stops it
        // again, so the sponge pats only under the finger.
        skeleton.State.TimeScale = 0;

        var sponge = bottleDragScript;
        sponge.Reset();
        sponge.GripPos = null;
        // The hint rubs at the height of the last point but on the middle line, at (0, 1.59, 0).
        sponge.Owner.Require<DragHint>().RubSpot = Points[^1] with { X = 0 };
        sponge.PaintWhilePressed(paintObj, SoundName.pat_foundation);
        sponge.touchDownCallback += Resume;
        sponge.touchUpCallback += () => skeleton.State.TimeScale = 0;
        sponge.EnterFreely(Origin, SpongeWorking, () =>
        {
            foundation.RubOn();
            fading.ForEach(layer => layer.RubOff());
            var face = Markers.Ring(Owner, FaceMiddle, FaceReach);
            // Only the foundation's cover is measured, against 0.8. The blobs and flaws have no
            // goal of their own, so whatever is left of them is removed on completion.
            new RubPass(sponge, RubGoal.Above(foundation.CountAlpha(dt02_Txt), Covered))
            {
                Layers = [foundation],
                Completed = () =>
                {
                    SoundMgr.Instance.StopSound();
                    covered.ForEach(Markers.Remove);
                    Markers.Remove(face);
                    sponge.ToolMoveOutAnimation(Finish);
                },
            }.Begin();
        });
    }
}
