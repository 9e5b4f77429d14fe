namespace Dearloom.Game.Treatment.Features.Masks;

/// <summary>The wax spatula. Its caller makes it a drag tool and judges the spreading.</summary>
public sealed class WaxingHairRemovalFeatureManager : Feature
{
    public const string TemplateName = nameof(WaxingHairRemovalFeatureManager);

    public required SceneObject toolBrushObj, paintObj;

    private Action? AnimationFinishCallback;

    /// <summary>It has nothing to play first, so it is ready at once.</summary>
    public void Init(Action? callback, Action? aniCallback)
    {
        CallWhenFinished(callback);
        AnimationFinishCallback = aniCallback;
        AnimationFinished();
    }

    public void AnimationFinished()
    {
        paintObj.IsActive = true;
        AnimationFinishCallback?.Invoke();
    }
}
