using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Shaving;

/// <summary>An electric trimmer for nose hair, which runs while the finger is down.</summary>
public sealed class NoseShaving2DFeature : Feature
{
    public const string TemplateName = nameof(NoseShaving2DFeature);
    public const string toolLoopAnimaName = "7_tibimao/diandongtidao_xunhuan";

    private const float SlideSeconds = 0.5f;

    private const float HairLeftWhenDone = 0.03f;

    private static readonly Vector3 Origin = new(3, 1.02f, 0), Working = new(0.6f, 1.02f, 0);

    /// <summary>A skeleton with a drag tool, whose first child is its painting object.</summary>
    public required SceneObject toolObj;

    public required ParticleEmitter noseHairParticle;
    public SceneObject noseHairObj = null!;
    public Texture? noseHairTxt;

    public DragScript dragScript => toolObj.Require<DragScript>();

    private SkeletonState Motor => toolObj.Require<Skeleton>().State;


    public void Init(Action? finished, Action? toolArrived)
    {
        CallWhenFinished(finished);
        var hair = noseHairObj.MakePaintable();
        Motor.Play(0, toolLoopAnimaName, loop: true);
        Motor.TimeScale = 0;
        dragScript.SetTouchDownAndTouchUpCallback(SwitchOn, SwitchOff);

        toolObj.LocalPosition = Origin;
        Glide(toolObj, Working, SlideSeconds, () =>
        {
            BeginTrimming(hair);
            toolArrived?.Invoke();
        });
    }

    public void StartXiuMeiParticleSystem() => noseHairParticle.Play();

    public void StopXiuMeiParticSystem() => noseHairParticle.Stop();

    private void BeginTrimming(PaintLayer hair)
    {
        var blade = toolObj.Children[0];
        blade.Require<PaintBrush>().Targets = [noseHairObj];
        blade.IsActive = true;
        dragScript.Init();
        hair.RubOff();
        new RubPass(dragScript, RubGoal.Below(hair.CountAlpha(noseHairTxt), HairLeftWhenDone))
        {
            Layers = [hair],
            Progressed = StartXiuMeiParticleSystem,
            Completed = () =>
            {
                SwitchOff();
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
    private void SwitchOff()
    {
        Motor.Play(0, toolLoopAnimaName, loop: true);
        Motor.TimeScale = 0;
        SoundMgr.Instance.StopSound();
        StopXiuMeiParticSystem();
    }
}
