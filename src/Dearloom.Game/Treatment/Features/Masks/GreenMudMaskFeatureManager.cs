namespace Dearloom.Game.Treatment.Features.Masks;

/// <summary>A brush that loads itself from a jar of mud. Its caller then makes it a drag tool and judges the spreading.</summary>
public sealed class GreenMudMaskFeatureManager : AnimatedFeature
{
    public const string TemplateName = nameof(GreenMudMaskFeatureManager), niMianMoAnimaName = "nimianmo";

    private const float animatSpeed = 1.6f, ScoopSeconds = 2.667f, ScoopPitch = 1.2f;
    private const float EnterSeconds = 0.7f, HandOverSeconds = 0.5f;

    /// <summary>Where it stands when it is ready for the finger.</summary>
    public static readonly Vector3 HandOverPos = new(0.466f, -0.081f, 0);

    public static readonly Vector3 boxMovedPos = new(-0.45f, -1.14f, 0);

    private static readonly Vector3 boxOriginPos = new(-3, -1.14f, 0), BoxExitPos = new(boxMovedPos.X - 3, -1.36f, 0);
    private static readonly Vector3 brushTempMovedPos = new(0.8f, 1.42f, 0), brushMovedPos = Vector3.Zero;
    private static readonly Vector3 BrushUpturned = new(0, 0, -134.693f);

    public required SceneObject toolBrushObj, toolBox, paintObj;

    private Action? AnimationFinishCallback;

    public void Init(Action? callback, Action? aniCallback)
    {
        CallWhenFinished(callback);
        AnimationFinishCallback = aniCallback;
        Glide(toolBrushObj, brushTempMovedPos, EnterSeconds, () => Glide(toolBrushObj, brushMovedPos, EnterSeconds, Scoop));

        // Once it stands, the jar must not go along with the brush.
        toolBox.LocalPosition = boxOriginPos;
        Glide(toolBox, boxMovedPos, EnterSeconds, () => toolBox.SetParent(Owner.Parent));
    }

    private void Scoop()
    {
        Play(niMianMoAnimaName, AnimationFinished, animatSpeed);
        SoundMgr.Instance.PlaySound(SoundName.spread_mask, loop: true, ScoopPitch);
        After(ScoopSeconds / animatSpeed, SetToolRotate);
    }

    private void SetToolRotate()
    {
        Glide(Owner, HandOverPos, HandOverSeconds, null);
        toolBrushObj.TurnLocalTo(BrushUpturned, HandOverSeconds).Eased(Ease.OutQuad);
    }

    private void AnimationFinished()
    {
        SoundMgr.Instance.StopSound();
        Glide(toolBox, BoxExitPos, HandOverSeconds, () =>
        {
            Markers.Remove(toolBox);
            paintObj.IsActive = true;
            AnimationFinishCallback?.Invoke();
        });
    }
}
