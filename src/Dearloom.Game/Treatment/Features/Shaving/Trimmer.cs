using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Shaving;

/// <summary>
/// An electric trimmer that takes hair off while the finger is down: its buzz, its sound and its flying clippings run only
/// then. It glides in, trims until its goals are met, and glides back out before it reports.
/// </summary>
public abstract class Trimmer : Feature
{
    public const string toolLoopAnimaName = "7_tibimao/diandongtidao_xunhuan";

    private const float SlideSeconds = 0.5f;

    /// <summary>A skeleton with a drag tool, whose first child is its painting object.</summary>
    public required SceneObject toolObj;

    public required ParticleEmitter noseHairParticle;

    public Action? ToolMoveTargetCallback;

    public DragScript dragScript => toolObj.Require<DragScript>();

    /// <summary>Where it leaves to, and comes from if <see cref="PlacedAtOrigin"/>.</summary>
    protected abstract Vector3 Origin { get; }

    protected abstract Vector3 Working { get; }

    /// <summary>Whether it is put at its origin before it glides in, rather than coming from where its template has it.</summary>
    protected virtual bool PlacedAtOrigin => true;

    /// <summary>Whether the clippings still flying are stopped when the last hair is off.</summary>
    protected virtual bool StopsClippingsAtEnd => true;

    private SkeletonState Motor => toolObj.Require<Skeleton>().State;

    public void Init(Action? finished, Action? toolArrived)
    {
        CallWhenFinished(finished);
        ToolMoveTargetCallback = toolArrived;
        var hair = HairLayers();
        Motor.Play(0, toolLoopAnimaName, loop: true);
        Motor.TimeScale = 0;
        dragScript.SetTouchDownAndTouchUpCallback(SwitchOn, () => SwitchOff(stopsClippings: true));

        if (PlacedAtOrigin)
            toolObj.LocalPosition = Origin;
        Glide(toolObj, Working, SlideSeconds, () =>
        {
            BeginTrimming(hair);
            ToolMoveTargetCallback?.Invoke();
        });
    }

    public void StartXiuMeiParticleSystem() => noseHairParticle.Play();

    public void StopXiuMeiParticSystem() => noseHairParticle.Stop();

    /// <summary>The layers that it takes off, made paintable.</summary>
    protected abstract PaintLayer[] HairLayers();

    protected abstract RubGoal[] Goals(PaintLayer[] hair);

    private void BeginTrimming(PaintLayer[] hair)
    {
        var blade = toolObj.Children[0];
        blade.Require<PaintBrush>().Targets = [.. hair.Select(layer => layer.Owner)];
        blade.IsActive = true;
        dragScript.Init();
        foreach (var layer in hair)
            layer.RubOff();
        new RubPass(dragScript, Goals(hair))
        {
            Layers = hair,
            Progressed = StartXiuMeiParticleSystem,
            Completed = () =>
            {
                SwitchOff(StopsClippingsAtEnd);
                Glide(toolObj, Origin, SlideSeconds, Finish);
            },
        }.Begin();
    }

    private void SwitchOn()
    {
        Motor.TimeScale = 1;
        SoundMgr.Instance.PlaySound(SoundName.laser, loop: true);
    }

    /// <summary>Stops it, and at the start of its buzz, so that a trimmer at rest does not look as if it still ran.</summary>
    private void SwitchOff(bool stopsClippings)
    {
        Motor.Play(0, toolLoopAnimaName, loop: true);
        Motor.TimeScale = 0;
        SoundMgr.Instance.StopSound();
        if (stopsClippings)
            StopXiuMeiParticSystem();
    }
}
