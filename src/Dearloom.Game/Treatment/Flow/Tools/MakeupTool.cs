using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Cosmetics;
using Dearloom.Game.Treatment.Model2D;
using static Dearloom.Game.Treatment.Flow.Tools.ToolType;
using static Dearloom.Game.Treatment.Model2D.AllStepTypesEnum;

namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>The hand that holds one makeup tool after another, and tells the painter every point that its tip passes.</summary>
public sealed class MakeupTool : TiltingTool
{
    private const float PanParkingX = -2;

    // A powder brush leans over as its opening draws to a close.
    private const float OpeningLength = 4, LeanLead = 0.4f, LeanSeconds = 0.5f;

    public required ParticleEmitter toolParticleSystem, xiuMeiParticleSystem;
    public required SceneObject extraToolParent;
    public MakeupHelper makeupHelper = null!;
    public bool m_EnablePaint = true;
    public string? kouHongGaoPath;

    /// <summary>Hears each drag of the brow razor, which paints nothing.</summary>
    public Action? movingCallback;

    private ToolManagerScript toolManagerScript = null!;
    private AllStepTypesEnum currentType;
    private Vector3 m_lastPosition;
    private bool toolIsMovedIn, isInit;

    public ToolType currentToolType { get; private set; } = None;

    /// <summary>It paints where it stands, whatever brushes the pictures of its tools may carry.</summary>
    public override Vector3 WorkingSpot => Owner.Position;

    private float ToolDefaultRotateZ => currentToolType switch
    {
        GaoGuangBrush => -15,
        KouHong or YanYing => -13,
        SaiHong => -20,
        MeiBi or XiuMeiDao or YanXianYe => -10,
        _ => 0,
    };

    private Vector3 PanParking => toolMovedPosition with { X = PanParkingX };

    public static Vector2 GetToolMovedInPos(AllStepTypesEnum stepType, ToolType toolType) => (stepType, toolType) switch
    {
        (DrawLeftEye, YanYing) => new(0.75f, 2.037f),
        (DrawLeftEye, MeiBi) => new(0.969f, 2.447f),
        (DrawLeftEye, XiuMeiDao) => new(0.841f, 2.295f),
        (DrawLeftEye, YanXianYe) => new(0.969f, 1.965f),
        (DrawRightEye, YanYing) => new(-0.7f, 2.037f),
        (DrawRightEye, MeiBi) => new(-0.5f, 2.447f),
        (DrawRightEye, XiuMeiDao) => new(-0.5f, 2.295f),
        (DrawRightEye, YanXianYe) => new(-0.5f, 1.965f),
        (DrawCheek, GaoGuangBrush) => new(0.611f, 1.11f),
        (DrawCheek, SaiHong) => new(0.52f, 0.86f),
        (DrawLips, KouHong) => new(0.176f, 1.013f),
        _ => Vector2.Zero,
    };

    public void Init()
    {
        if (!isInit)
        {
            (isInit, canRotate) = (true, true);
            UseCamera();
            toolManagerScript = Feature.Create<ToolManagerScript>($"Prefabs/Obj/{ToolManagerScript.TemplateName}.prefab", Owner);
            toolManagerScript.extraToolParent = extraToolParent;
            // A brush or a stick in the hand covers the very colour that it lays, and what is left to paint beside it.
            Owner.Add(new SeeThroughWhileHeld
            {
                Tool = this,
                Seen = SeeThroughWhileHeld.TipToolAlpha,
                Looks =
                [
                    .. toolManagerScript.toolSkeletons,
                    .. toolManagerScript.restToolObjList.Select(rest => rest.Require<Drawable>()),
                ],
            });
            EnableFingerEvents();
        }

        Owner.IsActive = true;
        toolManagerScript.kouHongGaoPath = kouHongGaoPath;
        DisableTouch();
    }

    /// <summary>Swaps the tool, and calls back when the new one has opened. The one in hand only changes its colour.</summary>
    public void changeToolWith(AllStepTypesEnum stepType, ToolType toolType, Colour paintColor, Action? callback)
    {
        toolParticleSystem.StartColour = paintColor;
        if (toolIsMovedIn && (stepType, toolType) == (currentType, currentToolType))
        {
            callback?.Invoke();
            return;
        }

        (currentType, currentToolType) = (stepType, toolType);
        ToolMoveOutAnimation(toolType == None ? callback : () =>
        {
            Owner.LocalEuler = Vector3.Zero;
            toolManagerScript.UpdateToolType(toolType, paintColor, autoPlay: false, isLoop: false);
            toolManagerScript.Puffs?.StartColour = paintColor;
            ToolMoveInAnimation(() => Open(callback));
        });
    }

    public void SetMovingCallback(Action? callback) => movingCallback = callback;

    public void DismissMovingCallback() => movingCallback = null;

    public void StartToolParticleSystem() => toolParticleSystem.Play();

    public void StopToolParticleSystem() => toolParticleSystem.Stop();

    public void StartXiuMeiParticleSystem() => xiuMeiParticleSystem.Play();

    public void StopXiuMeiParticSystem() => xiuMeiParticleSystem.Stop();

    public override void ToolMoveOutAnimation(Action? action)
    {
        // One object plays every makeup tool: the finger that worked this one must not carry the next one off. A picture
        // finished under the finger says so there, as any tool that is done with the finger does.
        DisableTouch();
        if (m_IsTouchDown)
        {
            OnLifted();
            FinishUnderFinger();
        }
        if (!toolIsMovedIn)
        {
            action?.Invoke();
            return;
        }

        toolIsMovedIn = false;
        base.ToolMoveOutAnimation(toolManagerScript.HideTool + action);
    }

    public override void ToolMoveInAnimation(Action? action)
    {
        // The last tool may still be on its way out, and would hide this one on arriving.
        Tweens.Kill(Owner);
        (toolIsMovedIn, toolDefaultRotateZ) = (true, ToolDefaultRotateZ);
        toolMovedPosition = OnScreen(GetToolMovedInPos(currentType, currentToolType).WithZ());
        toolOriginPosition = toolMovedPosition with { X = currentType switch { DrawRightEye => 0.5f, DrawLips => 1.2f, _ => 2 } };
        if (toolManagerScript.Puffs is null)
            TiltFor(toolMovedPosition);
        (Owner.LocalPosition, extraToolParent.LocalPosition) = (toolOriginPosition, PanParking);
        Glide(toolMovedPosition, SlideSeconds, action);
        extraToolParent.MoveLocalTo(toolMovedPosition, SlideSeconds).Eased(Ease.OutQuad);
    }

    protected override void OnFingerUpdate(Finger finger)
    {
        m_lastPosition = Owner.Position;
        base.OnFingerUpdate(finger);
    }

    protected override void OnDragged()
    {
        TiltFor(Owner.Position);
        if (currentToolType == XiuMeiDao)
            movingCallback?.Invoke();
        else if (m_EnablePaint)
        {
            PaintStroke.Stamp(m_lastPosition.XY(), (Owner.Position - m_lastPosition).XY(), makeupHelper.PaintTextureWithPoint);
            makeupHelper.OnUpdateFillAmount();
        }
    }

    protected override void OnLifted()
    {
        StopToolParticleSystem();
        StopXiuMeiParticSystem();
    }

    private void Open(Action? opened)
    {
        if (toolManagerScript.Puffs is not null)
            StartRoutine(DelaySetRotate(OpeningLength / toolManagerScript.ToolDefaultAnimSpeed - LeanLead));
        toolManagerScript.PlayAnimation(extraToolMoveOutAnimation + opened, isLoop: false);
    }

    private void extraToolMoveOutAnimation() =>
        extraToolParent.MoveLocalTo(PanParking, SlideSeconds).Eased(Ease.OutQuad).WhenDone(toolManagerScript.HideExtraTools);

    private IEnumerable<Wait> DelaySetRotate(float duration)
    {
        yield return Wait.Seconds(duration);
        Owner.TurnLocalTo(new(0, 0, GetCurrentRotateZ(toolMovedPosition, toolDefaultRotateZ)), LeanSeconds).Eased(Ease.OutQuad);
    }
}
