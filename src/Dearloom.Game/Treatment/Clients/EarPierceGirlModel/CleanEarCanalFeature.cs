using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Clients.EarPierceGirlModel;

/// <summary>
/// The wash of Mina's ear canal: a brush works foam into it, and when it is foamed through a towel wipes the foam out again.
/// Her controller turns her ear to its washed look as soon as the foam is in.
/// </summary>
public sealed class CleanEarCanalFeature : Feature
{
    public const string TemplateName = "CleanEarCanalFeature";

    public const string xiErDaoAniName = "xierdao/shuatoubianxing_01";
    public const string shouNaMaoJinAniName = "jinongbao/shounamaojin_rest";

    public static readonly Vector3 BrushOrigin = new(3, 0.588f, 0), BrushWorking = new(1.477f, 0.588f, 0);
    public static readonly Vector3 TowelOrigin = new(3, -1.032f, 0), TowelWorking = new(1.477f, -1.032f, 0);

    /// <summary>The towel is held by the corner that the hand grips, well above its object.</summary>
    public static readonly Vector3 TowelCentre = new(-0.44f, 1.72f, 0);

    /// <summary>How far about the middle of the foam its ring shows the hollow to work over.</summary>
    public const float HollowRadius = 0.17f;

    public required SceneObject BrushObj;
    public required SceneObject MaoJinObj;
    public required PaintLayer paintableTexture;
    public required AlphaCoverage channelCounter;

    private Action? FinishXiErDaoCallback;
    private Action? AfterXiErDaoCallback;

    private Skeleton Brush => BrushObj.Require<Skeleton>();

    public void Init(Action? finished, Action? afterFoam)
    {
        (FinishXiErDaoCallback, AfterXiErDaoCallback) = (finished, afterFoam);
        CallWhenFinished(() => FinishXiErDaoCallback?.Invoke());
        StartBrushPaoPao();
    }

    public void StartBrushPaoPao()
    {
        Brush.State.Play(0, xiErDaoAniName, loop: true);
        Brush.State.TimeScale = 0;
        var brush = BrushObj.Require<ToolDragScript>();
        brush.SetTouchDownAndTouchUpCallback(() => Brush.State.TimeScale = 1, () => Brush.State.TimeScale = 0);
        Work(brush, BrushOrigin, BrushWorking, RubGoal.Above(channelCounter), SoundName.spread_ear_foam, () =>
        {
            Brush.State.TimeScale = 0;
            brush.SetTouchDownAndTouchUpCallback(null, null);
            brush.ToolMoveOutAnimation(StartRemovePaoPao);
            AfterXiErDaoCallback?.Invoke();
        });
    }

    public void StartRemovePaoPao()
    {
        BrushObj.IsActive = false;
        MaoJinObj.IsActive = true;
        MaoJinObj.Require<Skeleton>().State.Play(0, shouNaMaoJinAniName);
        var towel = MaoJinObj.Require<ToolDragScript>();
        towel.ToolCenterPos = TowelCentre;
        Work(towel, TowelOrigin, TowelWorking, RubGoal.Below(channelCounter), SoundName.towel_wipe, () => towel.ToolMoveOutAnimation(Finish));
    }

    /// <summary>Brings a tool in with nothing to snap to, and has it rub the foam on, or off, inside a ring round the hollow.</summary>
    private void Work(ToolDragScript tool, Vector3 origin, Vector3 working, RubGoal goal, SoundName sound, Action done)
    {
        (tool.minDistance, tool.toolOriginPosition, tool.toolMovedPosition, tool.toolTargetPosition) = (-1, origin, working, Vector3.Zero);
        tool.Init(() => { }, () =>
        {
            tool.Owner.Children[0].IsActive = true;
            if (goal.Rises)
                paintableTexture.RubOn();
            else
                paintableTexture.RubOff();
            var ring = Markers.Ring(paintableTexture.Owner, Vector3.Zero, HollowRadius);
            new RubPass(tool, goal)
            {
                Sound = sound,
                Layers = [paintableTexture],
                Completed = () =>
                {
                    Markers.Remove(ring);
                    done();
                },
            }.Begin();
        });
    }
}
