/*
 * Lays a patch under each eye, fades the dark circles while the patches dry, and hands both to a
 * feature for peeling. The steps are nested callbacks: the right patch is laid only after the left
 * has dried, and peeling starts after the right one. Meanwhile the lashes are sorted between the
 * two faces of their patch, and they go back to their usual order when the peeling is done.
 */
using Dearloom.Game.Treatment.Features.Masks;

namespace Dearloom.Game.Treatment.Model2D;

// Patches against dark circles: the left one goes on, then the right, and they come off in either order.
public partial class Base2dModelInfoScript
{
    private const string ymLeftName = "ymleft_z.png";
    private const float PatchReach = 0.3f, PatchPause = 0.5f;

    // Each eye's lashes lie between its patch and that patch's flap.
    private const int LeftLashesOverPatch = 205, RightLashesOverPatch = 215, LashesWithoutPatch = 100;

    private static readonly DriedLook DriedPatch = new("ymleft01.png", Underside: null, Wait: 0.1f);
    private static readonly Vector3 PatchOrigin = new(3, 1.19f, 0);
    /// <summary>
    /// The two waiting places mirror each other in x, so each patch waits on its own side.
    /// </summary>
    private static readonly Vector3 LeftPatchWorking = new(0.72f, 1.19f, 0), RightPatchWorking = new(-0.72f, 1.19f, 0);

    /// <summary>Where the waiting left patch is drawn from where it rests: out on her cheek, clear of the corner of her mouth.</summary>
    private static readonly Vector3 LeftPatchAside = new(0.23f, 0, 0);

    private EyePatchPeeling? patchPeeling;

    public void StartRemoveLeftHyq(Action? callback)
    {
        SortLashes(LeftLashesOverPatch, RightLashesOverPatch);
        LayPatch(left: true, leftPatch => LayPatch(left: false, rightPatch =>
        {
            ClearFollowing();
            patchPeeling = AddFeature<EyePatchPeeling>(EyePatchPeeling.TemplateName);
            patchPeeling.Init(leftPatch.Peel, rightPatch.Peel, () =>
            {
                SortLashes(LashesWithoutPatch, LashesWithoutPatch);
                After(PatchPause, Dismissing(patchPeeling, callback));
            });
        }));
    }

    /// <summary>
    /// Does nothing before the peeling has begun or after its feature is gone.
    /// </summary>
    public void StopYmFlipGuide() => patchPeeling.OrNull()?.StopYmFlipGuide();

    private void LayPatch(bool left, Action<SceneObject> dried)
    {
        var (shape, area, circle, working, lashes) = left
            ? (m_SvgHelper.leftYmShapeModel, m_SvgHelper.ymLeftRect, hyqLeftObj!, LeftPatchWorking, LeftLashesOverPatch)
            : (m_SvgHelper.rightYmShapeModel, m_SvgHelper.ymRightRect, hyqRightObj!, RightPatchWorking, RightLashesOverPatch);
        // Both patches use the left picture, mirrored for the right eye.
        var wet = AddPeel(m_OriginPicMaskObj, ymLeftName, area, isMirror: !left);
        var aside = left ? LeftPatchAside : LeftPatchAside with { X = -LeftPatchAside.X };
        LayOn(wet, GetObjLocalPositionWithRect(area), PatchReach, PatchOrigin, working, () =>
        {
            // The circle's fade takes 1 second, while the wet patch waits 0.1 and then fades for
            // 1, so the circle is normally gone by the time the callback below runs.
            var fade = StartRoutine(DismissObjRoutine(circle.Quad.Material, DryingFade, null));
            Dry(wet, DriedPatch, area, patch =>
            {
                // Stopped before the circle is destroyed, so that the routine cannot go on writing
                // to a layer that is gone.
                fade?.Stop();
                DestroyAll(circle);
                // Left lashes at 205 get the flap at 206 and the patch at 204, and right ones at
                // 215 get 216 and 214. The gap of ten keeps the two sets apart.
                patch.Peel.SetTopAndBottomSorOrder(lashes + 1, lashes - 1);
                dried(patch);
            }, isMirror: !left);
        }, aside);
        Outline(shape);
    }

    private void SortLashes(int left, int right)
    {
        leftEyeJMObj.OrNull()?.Sorted(left);
        rightEyeJMObj.OrNull()?.Sorted(right);
    }
}
