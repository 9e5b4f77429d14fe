using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Eyes;

/// <summary>A feature in which a curler is taken to the upper lashes of each eye, and clamps them.</summary>
public abstract class CurlerFeature : AnimatedFeature
{
    public const string jieMaoJiaAnimaName = "jiemaojia";
    public const float ClampSeconds = 0.666f;

    protected static readonly Vector3 originPos = new(3, 1.36f, 0);
    protected static readonly Vector3 leftEyeMovedPos = new(1.11f, 1.36f, 0), rightEyeMovedPos = new(-0.56f, 1.36f, 0);
    protected static readonly Vector3 leftEyelashTargetPos = new(0.67f, 2.392f, 0);
    protected static readonly Vector3 rightEyelashTargetPos = new(-0.69f, 2.392f, 0);

    private const float Reach = 0.5f;

    /// <summary>How far the curler is turned out from her nose about its jaw, so that its finger loops hang by her cheek and not on her lips.</summary>
    private const float OutwardTurn = 24;

    public required SceneObject jieMaoJiaToolObj;

    public SceneObject jmLeftObj = null!, jmRightObj = null!;
    public Texture? eyelashOpenTxt;

    private Action? leftEyelashDoLineCallback, rightEyelashDoLineCallback, dismissDoLineCallback;

    protected ToolDragScript Curler => jieMaoJiaToolObj.Require<ToolDragScript>();

    public void Init(Action? callback)
    {
        CallWhenFinished(callback);
        StartClipLeftEyelash();
    }

    public void CreateDoLine(Action? left, Action? right, Action? clear) =>
        (leftEyelashDoLineCallback, rightEyelashDoLineCallback, dismissDoLineCallback) = (left, right, clear);

    protected abstract void StartClipLeftEyelash();

    protected void Outline(bool isLeft) => (isLeft ? leftEyelashDoLineCallback : rightEyelashDoLineCallback)?.Invoke();

    protected void ClearOutline() => dismissDoLineCallback?.Invoke();

    protected void Curl(bool isLeft, Vector3 from, Vector3 target, Action clamped)
    {
        Cue(jieMaoJiaAnimaName);
        jieMaoJiaToolObj.LocalEuler = new(0, 0, isLeft ? OutwardTurn : -OutwardTurn);
        Curler.Reset();
        (Curler.toolOriginPosition, Curler.toolMovedPosition) = (from, isLeft ? leftEyeMovedPos : rightEyeMovedPos);
        (Curler.toolTargetPosition, Curler.minDistance) = (target, Reach);
        Curler.Init(Clamp, () =>
        {
            Curler.toolOriginPosition = originPos;
            Outline(isLeft);
        });

        void Clamp()
        {
            ClearOutline();
            Resume();
            Curler.Unload();
            SoundMgr.Instance.PlaySound(SoundName.clip_eyelash);
            StopJieMaoJia(clamped);
        }
    }

    /// <summary>Holds the curler shut once it has clamped.</summary>
    protected void StopJieMaoJia(Action callback) => After(ClampSeconds, () =>
    {
        skeleton.State.TimeScale = 0;
        callback();
    });

    /// <summary>Ends the feature from outside: the level goes on without it.</summary>
    public void FinishClipEyelashLenses() => Finish();

    protected void Reveal(SceneObject layer, Texture? curled, float seconds)
    {
        (layer.Quad.Texture, layer.Quad.Alpha) = (curled, 0);
        StartRoutine(ShowObjIEnumerator(seconds, layer.Quad.Material, null));
    }
}
