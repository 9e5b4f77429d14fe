/*
 * Puts false lashes on the left eye, then the right, in the style picked. UpdateLensWithName
 * dresses both strips and hides the right one. Glue then plays a strip's animation, offers the
 * strip to be taken to its eye and, once it is there, fades her own lashes out and shows the
 * closed texture in their place. The left strip's end brings in the right, and the right's end
 * finishes the feature. The lash layers and makeupModelInfoScript must be assigned before they are
 * used here.
 */
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Eyes;

/// <summary>False lashes: each strip is glued in its box, and takes the place of her own lashes on the shut eye.</summary>
public sealed class EyelashFeatureController : BoxedPairFeature
{
    public const string TemplateName = "EyelashFeatureManager";
    public const string leftEyelashAnimaName = "zuojiemao", rightEyelashAnimaName = "yuojiemao";
    public const string LeftSlot = "zuojiemao", RightSlot = "youjiemao";
    public const float GlueDelay = 1.8f;

    public static readonly Vector3 leftEyelashTargetPos = new(0.675f, 2.149f, 0), rightEyelashTargetPos = new(-0.7f, 2.144f, 0);

    private const float FadeSeconds = 0.3f, PauseDelay = 0.1f;

    public required SceneObject leftEyelashObj, rightEyelashObj;

    public Base2dModelInfoScript makeupModelInfoScript = null!;
    public SceneObject jmLeftObj = null!, jmRightObj = null!;

    private Routine? playSoundRoutine;

    protected override Vector3 originPos => new(-2.9f, 1.09f, 0);

    /// <summary>Out by her cheek, clear of her nose and lips.</summary>
    protected override Vector3 movedPos => new(-1, 1.12f, 0);

    public override void Init(Action? callback)
    {
        base.Init(callback);
        // The rectangle has no size, so the hint aims at a single point, the spot where the strip
        // belongs.
        DragHint.Show(leftEyelashObj.Require<DragScript>(), Rect.Around(leftEyelashTargetPos.XY(), Vector2.Zero));
        DragHint.Show(rightEyelashObj.Require<DragScript>(), Rect.Around(rightEyelashTargetPos.XY(), Vector2.Zero));
    }

    protected override void UpdateLensWithName(string style)
    {
        Restyle(leftEyelashObj, LeftSlot, "left");
        Restyle(rightEyelashObj, RightSlot, "right");
        (makeupModelInfoScript.leftJMOpenTxt, makeupModelInfoScript.leftJMCloseTxt) = (View("left_open"), View("left_close"));
        // The right strip stays hidden until the left one has been worn.
        rightEyelashObj.IsActive = false;
        playSoundRoutine?.Stop();

        // Nothing is put between style and view, so a style "a" asks for "aleft_open.png"; any
        // separator must be part of the style.
        Texture? View(string view) => ResManager.Load<Texture>($"{GameConfig.Paths.Eyelash}{style}{view}.png");

        void Restyle(SceneObject strip, string slot, string view)
        {
            var skeleton = strip.Require<Skeleton>();
            skeleton.Restart();
            ChangeSkin.Instance.ChangeSlotTextureByTexture(skeleton.Slot(slot), View(view), Colour.White);
        }
    }

    protected override void PlayLeftLensAnimation() =>
        Glue(leftEyelashObj, leftEyelashAnimaName, jmLeftObj, leftEyelashTargetPos, HidePicker, () =>
        {
            rightEyelashObj.IsActive = true;
            MoveInAndDoRightLens();
        });

    protected override void PlayRightLensAnimation() =>
        Glue(rightEyelashObj, rightEyelashAnimaName, jmRightObj, rightEyelashTargetPos, null, FinishWearLenses);

    /// <summary>Holds both strips where their animations are.</summary>
    public IEnumerable<Wait> DelayToPause()
    {
        yield return Wait.Seconds(PauseDelay);
        leftEyelashObj.Require<Skeleton>().State.TimeScale = rightEyelashObj.Require<Skeleton>().State.TimeScale = 0;
    }

    private void Glue(SceneObject strip, string animation, SceneObject lashes, Vector3 target, Action? touched, Action worn)
    {
        // Lift runs before touched; a null touched, as for the right strip, leaves Lift alone.
        strip.Require<Skeleton>().State.Play(0, animation).OnComplete(_ => Offer(strip, () => target, Lift + touched, Wear));
        // One handle serves both strips, so a new glueing cancels a sound that is still pending.
        playSoundRoutine?.Stop();
        playSoundRoutine = StartRoutine(
            Base2dModelInfoScript.Delay(GlueDelay, () => SoundMgr.Instance.PlaySound(SoundName.glue)));

        void Lift()
        {
            // The strip leaves the box before Park is called, and keepWorld holds it in place
            // while its parent changes.
            strip.SetParent(lashes.Parent, keepWorld: true);
            Park();
        }

        void Wear()
        {
            ClearOutline();
            SoundMgr.Instance.PlaySound(SoundName.wear_eyelash);
            // Her own lashes fade out while the strip is still there. Then the strip goes and the
            // layer returns at full alpha with the closed texture, in one step, so the eye is not
            // left bare between them.
            StartRoutine(DismissObjIEnumerator(FadeSeconds, lashes.Quad.Material, () =>
            {
                Markers.Remove(strip);
                (lashes.Quad.Texture, lashes.Quad.Alpha) = (makeupModelInfoScript.leftJMCloseTxt, 1);
                worn();
            }));
        }
    }
}
