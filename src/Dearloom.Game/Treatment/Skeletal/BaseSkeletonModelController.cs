using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Skeletal;

/// <summary>
/// Plays a character's steps as animations of its skeleton, driven by drags, presses and taps. A step returns at once and calls
/// back once when it is over; moving the level on is the level controller's business.
/// </summary>
public abstract partial class BaseSkeletonModelController : Component
{
    /// <summary>The band as it is dragged onto her hair, a drag tool that keeps its own reach.</summary>
    public const string HeadbandTemplate = "HeadbandDrag";

    // Long enough for the animation that takes over to have drawn its own copy of the tool.
    protected const float DismissDelay = 0.03f;

    public SceneObject m_LineParent = null!;
    public Material DotMat = null!;
    [NotCopied] public DotLiHelper dotLiHelper = null!;

    public required SceneObject modelObj;
    public required SceneObject toolObj;
    public required SceneObject outSideToolObj;
    public SceneObject? LeftPupilObj;
    public SceneObject? RightPupilObj;
    public SceneObject? LeftBloodStreakObj;
    public SceneObject? RightBloodStreakObj;

    private readonly Dictionary<string, Action> followUps = [];

    /// <summary>The tool of a feature that rubs over an outline of hers, while it does.</summary>
    private SceneObject? rubbing;

    /// <summary>The ring or prompt that marks where to work now.</summary>
    public SceneObject? currentPlane { get; private set; }

    protected Skeleton Model { get; private set; } = null!;

    protected Skeleton Tool { get; private set; } = null!;

    protected Skeleton OutsideTool { get; private set; } = null!;

    protected ToolDragScript Drag => toolObj.Require<ToolDragScript>();

    /// <summary>What her steps write to the log in words of her own; null for the kit's plain lines.</summary>
    protected virtual StepLines? Lines => null;

    /// <summary>The script that moves the pupils; null for a character whose eyes follow nothing.</summary>
    protected virtual Base2dModelInfoScript? Gaze => null;

    public virtual void Init() => (Model, Tool, OutsideTool) =
        (modelObj.Require<Skeleton>(), toolObj.Require<Skeleton>(), outSideToolObj.Require<Skeleton>());

    /// <summary>Goes on with whatever was waiting for that animation, once it has been seen. Any other is ignored.</summary>
    public void AfterComplete(SkeletonTrack track)
    {
        if (!followUps.Remove(track.Name, out var followUp))
            return;
        Log.Info(Lines?.Done.GetValueOrDefault(track.Name) ?? $"'{track.Name}' has played.");
        DoneBeat.Begin();
        followUp();
    }

    /// <summary>Splits the model's drawing, so that a tool can pass between its layers.</summary>
    public void SetSkeletonRendererSeparator(bool split) => modelObj.Require<SkeletonSplit>().Enabled = split;

    public static void ShowFingerGuideView() => FixFingerGuide.Open().UpdateFixFingerGuide(GuideStep.SwipeFingerGuide);

    public static void HideFingerGuideView() => FixFingerGuide.Dismiss();

    public void DelayDismiss(SceneObject obj) => After(DismissDelay, () => obj.IsActive = false);

    public void DelayDestory(SceneObject obj, float delay) => After(delay, () => Markers.Remove(obj));

    public void PlayWaterSplash() => PlaySound(SoundName.water_splash, delay: 0.15f);

    /// <summary>Sets track 0. What follows is dropped if the animation is replaced before its end.</summary>
    protected void Play(Skeleton skeleton, string animation, Action? then = null)
    {
        var track = skeleton.State.Play(0, animation);
        if (then is null)
            return;
        followUps[animation] = then;
        track.OnComplete(AfterComplete);
    }

    protected void After(float seconds, Action action) => StartRoutine(Base2dModelInfoScript.Delay(seconds, action));

    protected void PlaySound(SoundName sound, float delay = 0, float speed = 1)
    {
        if (delay > 0)
            After(delay, () => PlaySound(sound, speed: speed));
        else if (sound != SoundName.none)
            SoundMgr.Instance.PlaySound(sound, playSpeed: speed);
    }

    /// <summary>
    /// Where her outlines are drawn among the layers: over the tools, or for a client whose outlines lie under them, under
    /// tools that are seen through wherever they lie on one.
    /// </summary>
    protected virtual SortingLayer GuideLayer => DotLiHelper.TargetLayer;

    /// <summary>Outlines one box or several together, drawn where the first is.</summary>
    protected void DrawGuide(GuideBox box, params GuideBox[] more)
    {
        dotLiHelper.DrawDottedLineWithPositionList(
            m_LineParent, DotMat, [box.Corners, .. more.Select(other => other.Corners)], (box.Layer ?? GuideLayer).ToString(),
            box.Order ?? DotLiHelper.OutlineOrder);
        SeeThroughOnGuide(toolObj);
        if (rubbing.IsAlive())
            SeeThroughOnGuide(rubbing);
    }

    /// <summary>
    /// Has a tool that is seen through on its work seen through wherever it lies on the outline drawn now, where outlines lie
    /// under the tools.
    /// </summary>
    protected void SeeThroughOnGuide(SceneObject tool)
    {
        if (GuideLayer != DotLiHelper.TargetLayer && tool.Get<SeeThroughWhileHeld>() is { } look)
            look.WorkPieces = [.. dotLiHelper.Lines.Select(line => line.Owner)];
    }

    /// <summary>Replaces the present marker; null only removes it.</summary>
    protected void Mark(SceneObject? marker)
    {
        Markers.Remove(currentPlane);
        currentPlane = marker;
    }
}
