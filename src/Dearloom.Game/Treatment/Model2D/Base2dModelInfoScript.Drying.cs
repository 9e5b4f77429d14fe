using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Curl;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Model2D;

// What masks, strips and patches have in common: they are laid or spread on wet, dry out, and are peeled off.
public partial class Base2dModelInfoScript
{
    private const float DryingFade = 1, SlowDrying = 0.7f, MissedSheetSeconds = 0.35f;
    private const int PasteOrder = 205;

    /// <summary>Where the hand for peeling a sheet lands: its lower left, a quarter of the way in, for a pull up and to the right.</summary>
    private static readonly Vector2 PeelGrip = new(0.25f, 0.75f);

    /// <summary>Makes a wet sheet its own tool until it has snapped into place.</summary>
    private void LayOn(
        SceneObject sheet, Vector3 target, float reach, Vector3 origin, Vector3 working, Action laid, Vector3 aside = default)
    {
        var tool = sheet.Add<ToolDragScript>();
        tool.EnterFor(target, reach, origin, working, () =>
        {
            SoundMgr.Instance.PlaySound(SoundName.apply_mask);
            tool.Destroy();
            ClearOutlines();
            laid();
        });
        tool.DrawAside(aside);
        InitFollowingTool(sheet);
        ReturnWhenMissed(tool);
    }

    /// <summary>Let go short of its outline, a piece goes back to wait where it came to, so that the miss is seen and not left lying.</summary>
    private static void ReturnWhenMissed(ToolDragScript tool)
    {
        Tween? back = null;
        tool.touchUpCallback += () =>
        {
            if (tool.IsAlive() && tool.CanBeDragged)
                back = tool.Owner.MoveLocalTo(tool.toolMovedPosition, MissedSheetSeconds).Eased(Ease.OutQuad);
        };
        tool.touchDownCallback += () => back?.Kill();
    }

    /// <summary>A layer that shows only where it is brushed on, with the goal of covering nearly all of it.</summary>
    private RubGoal AddPaste(string imgName, Rect area)
    {
        var layer = AddLayer(m_OriginPicObj, imgName, area, out var picture).Sorted(PasteOrder);
        return RubGoal.Above(layer.MakeBlank(picture).CountAlpha(picture));
    }

    /// <summary>Lets a tool that has arrived spread a layer on. It slides out when the goal is met.</summary>
    private void Spread(SlidingTool tool, SceneObject paintObj, RubGoal goal, Action spread)
    {
        var paste = goal.Counter.Layer!;
        paste.RubOn();
        paintObj.Shown(true).Require<PaintBrush>().Targets = [paste.Owner];
        new RubPass(tool, goal)
        {
            Layers = [paste],
            Sound = SoundName.spread_mask,
            Completed = () =>
            {
                ClearOutlines();
                tool.ToolMoveOutAnimation(ClearFollowing + spread);
            },
        }.Begin();
    }

    /// <summary>Fades the dried picture in over a wet layer and, after a while, that one out for good.</summary>
    private void Dry(SceneObject wet, DriedLook look, Rect area, Action<SceneObject> dried, bool isMirror = false)
    {
        var dry = AddPeel(m_OriginPicMaskObj, look.Picture, area, isMirror, isTransparent: true);
        dry.LocalPosition = wet.LocalPosition;
        if (look.Underside is not null)
            dry.Peel.SetTopSpriteAction(LoadSprite(look.Underside));

        var swapped = wet.Destroy + (Action)(() => dried(dry));
        StartRoutine(ShowObjRoutine(dry.Peel.Bottom, null, DryingFade));
        After(look.Wait, () => StartRoutine(wet.Get<FlipScript>() is { } sheet
            ? DismissObjRoutine(sheet.Bottom, swapped, DryingFade)
            : DismissObjRoutine(wet.Quad.Material, DryingFade, swapped)));
    }

    /// <summary>
    /// Dries a wet layer, cures what lies hidden under it, and lets the finger peel it off. A touch closes the hint; a pull
    /// too short to take the sheet off brings it back, so that a player who falls short is shown the way again.
    /// </summary>
    private void DryAndPeel(
        SceneObject wet, DriedLook look, Rect area, Action cure, Action? peeled, GuideStep hint = GuideStep.MaskFingerGuide) =>
        Dry(wet, look, area, dry =>
        {
            cure();
            var peel = dry.StartPeel(peeled);
            peel.CancelTear(() => ShowPeelGuide(hint, area, peel));
            ShowPeelGuide(hint, area, peel);
        });

    /// <summary>
    /// The hands for a mask and a nose strip land on the sheet itself, which a shot may show anywhere: a lip mask low, a wax
    /// strip high, a strip on a face that sits higher than most. The other hints stand where their own shots show the spot.
    /// </summary>
    private void ShowPeelGuide(GuideStep hint, Rect sheet, FlipScript peel)
    {
        if (hint is not (GuideStep.MaskFingerGuide or GuideStep.HTFingerGuide))
        {
            FixFingerGuide.Open().UpdateFixFingerGuide(hint);
            return;
        }

        // The arrow ends past the least pull that takes the sheet off, so that a pull to its tip does not spring back.
        var camera = CameraHelper.Instance.MainCamera;
        var least = peel.imageRect.Size * FlipScript.PullNeeded / peel.Speed;
        var across = camera.WorldToScreen(least) - camera.WorldToScreen(Vector2.Zero);
        FixFingerGuide.Open().PullAtLeast(
            hint, camera.WorldToScreen(m_LineParent.ToWorld(ToModel(sheet.At(PeelGrip)))), Vector2.Abs(across));
    }

    /// <summary>Shows a peeling hand at a point of the model, where the rig's camera shows it.</summary>
    private void ShowGuideAt(GuideStep hint, Vector3 modelPoint) => FixFingerGuide.Open().UpdateFixFingerGuide(
        hint, CameraHelper.Instance.MainCamera.WorldToScreen(m_LineParent.ToWorld(modelPoint)).WithZ());

    /// <summary>What a wet layer turns into, and the seconds before it begins to fade.</summary>
    private sealed record DriedLook(string Picture, string? Underside, float Wait = SlowDrying);
}
