/*
 * Fits a tinted lens to each eye, the left first, in the style picked. A single animation opens
 * both wells: it is held at its start, run by PlayLeftLensAnimation, held again for the left lens,
 * and run on by PlayRightLensAnimation until its completion hands over the right one. MoveLens
 * pops a lens out and offers it to the finger, and Wear blends the lens texture into the pupil
 * before calling the next step. UpdateLensWithName puts the shared routine, tween and skeleton
 * back to the start.
 */
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Eyes;

/// <summary>Coloured lenses: each pops out of its well in the case, and shrinks into the pupil that it is taken to.</summary>
public sealed class LensesFeatureController : BoxedPairFeature
{
    public const string TemplateName = "LensesFeatureManager";
    public const string LensAnimaName = "meitong";

    /// <summary>
    /// FirstLidSeconds is counted outside the animation, which runs at OpeningSpeed, so the pause
    /// falls about 1 × 1.6 = 1.6 seconds into it. Changing either value moves the point where the
    /// lid stops.
    /// </summary>
    private const float OpeningSpeed = 1.6f, FirstLidSeconds = 1;
    private const float WornScale = 0.12f, ShrinkSeconds = 0.8f, FadeSeconds = 0.6f;

    /// <summary>
    /// Applied in the space of the pupil's parent, as the lens changes parent before it pops out:
    /// from (0, 0, 0) it would end at (0.5, 0.9, 0).
    /// </summary>
    private static readonly Vector3 PopOut = new(0.5f, 0.9f, 0);

    public required Skeleton skeleton;
    public required SceneObject leftLensObj, rightLensObj;

    public SceneObject tkLeftObj = null!, tkRightObj = null!;

    private Texture? lensTxt;
    private Vector3 leftLensOriginPos, rightLensOriginPos;
    private Routine? pauseRoutine;
    private Tween? lensMoveTween;

    protected override Vector3 originPos => new(-3, 0.47f, 0);

    protected override Vector3 movedPos => new(-0.83f, 0.47f, 0);

    public override void Init(Action? callback)
    {
        base.Init(callback);
        (leftLensOriginPos, rightLensOriginPos) = (leftLensObj.LocalPosition, rightLensObj.LocalPosition);
    }

    protected override void UpdateLensWithName(string style)
    {
        // Pending work is stopped before the lenses are put back, or a late pause or pop-out would
        // disturb the new style.
        pauseRoutine?.Stop();
        lensMoveTween?.Kill();
        FixFingerGuide.Dismiss();
        // A left lens that has popped out hangs beside the pupil. The right lens still lies in the
        // case until the left is worn, so its parent is the place to return to.
        leftLensObj.SetParent(rightLensObj.Parent, keepWorld: false);
        (leftLensObj.LocalPosition, rightLensObj.LocalPosition) = (leftLensOriginPos, rightLensOriginPos);

        var path = GameConfig.Paths.Lens + style;
        leftLensObj.Require<SpriteRenderer>().Sprite = ResManager.Load<Sprite>($"{path}_left.png");
        rightLensObj.Require<SpriteRenderer>().Sprite = ResManager.Load<Sprite>($"{path}_right.png");
        lensTxt = ResManager.Load<Texture>($"{path}.png");
        skeleton.Restart().Play(0, LensAnimaName).OnComplete(_ => MoveLens(rightLensObj, tkRightObj, null, FinishWearLenses));
        skeleton.State.TimeScale = 0;
    }

    protected override void PlayLeftLensAnimation()
    {
        Unscrew();
        pauseRoutine = StartRoutine(Base2dModelInfoScript.Delay(FirstLidSeconds, () =>
        {
            skeleton.State.TimeScale = 0;
            MoveLens(leftLensObj, tkLeftObj, HidePicker, MoveInAndDoRightLens);
        }));
    }

    protected override void PlayRightLensAnimation() => Unscrew();

    private void Unscrew()
    {
        skeleton.State.TimeScale = OpeningSpeed;
        SoundMgr.Instance.PlaySound(SoundName.bottle_cap);
    }

    private void MoveLens(SceneObject lens, SceneObject pupil, Action? touched, Action worn)
    {
        lens.SetParent(pupil.Parent, keepWorld: true);
        Park();
        // The lens is the player's from the moment its lid is off: a finger that takes it while it pops out carries it on
        // from there, rather than seeing it fly off on its own.
        var taken = false;
        lensMoveTween = lens.MoveLocalTo(lens.LocalPosition + PopOut, SlideSeconds).Eased(Ease.OutQuad).WhenDone(() =>
        {
            if (taken)
                return;
            var camera = CameraHelper.Instance.MainCamera;
            FixFingerGuide.Open().PullBetween(camera.WorldToScreen(lens.Position), camera.WorldToScreen(pupil.Position));
        });
        // The target is a function, so it is read afresh and can follow the pupil; touched may be
        // null, which adding delegates allows.
        Offer(lens, () => pupil.Position, touched + Take + FixFingerGuide.Dismiss, () => Wear(lens, pupil, worn));

        void Take()
        {
            taken = true;
            lensMoveTween?.Kill();
        }
    }

    private void Wear(SceneObject lens, SceneObject pupil, Action worn)
    {
        // Under the pupil, so that it goes along as she looks about.
        var tinted = pupil.Copy(pupil.Parent);
        tinted.SetParent(pupil, keepWorld: true);
        (tinted.Quad.Texture, tinted.Quad.Alpha) = (lensTxt, 0);
        tinted.Quad.Material.RenderQueue = pupil.Quad.Material.RenderQueue;
        // The tinted copy fades in as the pupil fades out. Both take 0.6 seconds and the shrinking
        // 0.8, so the fades are over when the pupil is set back to full alpha. A fade longer than
        // the shrinking would go on dimming it.
        tinted.Quad.Material.DoFade(0, 1, FadeSeconds).BoundTo(tinted);
        pupil.Quad.Material.DoFade(1, 0, FadeSeconds).BoundTo(pupil);
        lens.Require<SpriteRenderer>().DoFade(1, 0, FadeSeconds);
        SoundMgr.Instance.PlaySound(SoundName.wear_lenses);
        lens.ScaleTo(WornScale, ShrinkSeconds).Eased(Ease.OutQuad).WhenDone(() =>
        {
            (pupil.Quad.Texture, pupil.Quad.Alpha) = (lensTxt, 1);
            Markers.Remove(lens);
            Markers.Remove(tinted);
            ClearOutline();
            worn();
        });
    }
}
