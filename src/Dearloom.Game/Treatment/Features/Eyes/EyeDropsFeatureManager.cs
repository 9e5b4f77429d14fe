using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Eyes;

/// <summary>A bottle that is dragged over one eye and drips into it. It stays there until it is told to disappear.</summary>
public sealed class EyeDropsFeatureManager : AnimatedFeature
{
    public const string TemplateName = nameof(EyeDropsFeatureManager);
    public const string BottleAnimaName = "diyanyao";

    private const float Reach = 0.3f;
    private const float SoundDelay = 0.3f;

    private static readonly Vector3 LeftEye = new(0.718f, 2.227f, 0);
    private static readonly (Vector3 Origin, Vector3 Working) LeftEntry = (new(2, 1.49f, 0), new(0.718f, 1.49f, 0));
    private static readonly (Vector3 Origin, Vector3 Working) RightEntry = (new(0.69f, 1.49f, 0), new(-0.494f, 1.49f, 0));

    public required ToolDragScript bottleDragScript;

    /// <param name="startCallback">Called when the bottle is over the eye; the other, when the drop has fallen.</param>
    public void Init(bool left, Action? startCallback, Action? finishCallback)
    {
        CallWhenFinished(finishCallback);
        Cue(BottleAnimaName, FinishBottleAnimation);

        var eye = ClientProfile.Current.DropsEye ?? LeftEye;
        var (origin, working) = left ? LeftEntry : RightEntry;
        bottleDragScript.Reset();
        bottleDragScript.EnterFor(left ? eye : eye with { X = -eye.X }, Reach, origin, working, arrived: () =>
        {
            Resume();
            startCallback?.Invoke();
            After(SoundDelay, () => SoundMgr.Instance.PlaySound(SoundName.eye_drop));
        });
    }

    public void ToolDisappear(Action? callback) => bottleDragScript.ToolDisappearInPlace(callback);

    private void FinishBottleAnimation()
    {
        skeleton.Restart();
        Cue(BottleAnimaName);
        Finish();
    }
}
