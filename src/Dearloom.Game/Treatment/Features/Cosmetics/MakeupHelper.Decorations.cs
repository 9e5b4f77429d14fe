/*
 * Takes the decoration steps one at a time. NextZSWStep gathers the step's spots and offers its
 * stickers, AwaitTap waits for a tap near any spot, and the routine SelectedZSWAction lays the
 * picked sticker on them all before it calls NextZSWStep again. The steps end when m_CurrentStep
 * reaches m_TotalStep. The pick travels from the selection panel to the tap and the routine
 * through currentZSWName.
 */
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using static Dearloom.Game.Treatment.Model2D.AllStepTypesEnum;

namespace Dearloom.Game.Treatment.Features.Cosmetics;

// The decoration steps: a tap on any of a step's spots puts the picked sticker on them all.
public sealed partial class MakeupHelper
{
    private const int StickerOrder = 103;
    private const float SpotReach = 0.1f, SpotOutlineScale = 1.5f, HandScale = 0.0002f;
    private const string PromptRing = "Ring";
    private const float StickerSeconds = 0.35f, StickerGap = 0.3f, LastStickerPause = 0.2f;

    private static readonly Vector3 StickerRunUp = new(0.1f, 0, 0);

    private string? currentZSWName;

    /// <summary>The hand that points at a spot, while a tap is awaited.</summary>
    public SceneObject? zswPlane { get; private set; }

    /// <summary>
    /// The outer list has one entry for each step, and the inner one holds that step's stickers.
    /// Any step type not named here gets the lips' list.
    /// </summary>
    private List<List<BaseRes>>? Choices => currentStepType switch
    {
        LeftEyeZSW => currentMakeup.zswLeftList,
        RightEyeZSW => currentMakeup.zswRightList,
        CheekZSW => currentMakeup.zswCheekList,
        _ => currentMakeup.zswLipsList,
    };

    private void StartDecorating(AllStepTypesEnum pass)
    {
        Begin(pass);
        NextZSWStep();
    }

    private void NextZSWStep()
    {
        m_SvgHelper.ClearDottedLineImage();
        if (m_CurrentStep == m_TotalStep)
        {
            FinishDecorating();
            return;
        }

        // The counter moves on before the step is checked, so a step that cannot be shown is
        // passed over, not tried again: if step 1 lacks stickers, the call below takes step 2.
        var step = m_CurrentStep++;
        List<Spot> spots =
        [
            .. from shape in m_SvgHelper.GetStepList(currentStepType)![step]
               let frame = m_SvgHelper.GetZSWRectModelWithModel(currentStepType, shape)
               where frame is not null
               select new Spot(frame.Rect, shape.toolNum),
        ];
        // The pattern catches a missing list, a step beyond its end and an empty entry alike,
        // since ElementAtOrDefault gives null out of range.
        if (spots is [] || Choices?.ElementAtOrDefault(step) is not { Count: > 0 } choices)
        {
            Log.Error($"Step {step} of {currentStepType} in {makeupPath} has no decorations, or no place for them.");
            NextZSWStep();
            return;
        }

        InGameView.Current?.loadBaseResData(choices, pick => currentZSWName = pick.Name, autoSelectFirst: true);
        m_SvgHelper.CreateDottedLineImage(m_LineParent, DotMat, step, currentStepType, clearLastLine: false, SpotOutlineScale);
        AwaitTap(spots);
    }

    private void AwaitTap(List<Spot> spots)
    {
        // The spot's own outline is drawn already: the prompt keeps its hand pressing on it, and the ripple and glow that
        // answer each press, so that the spot reads as one to tap.
        var hand = zswPlane = Markers.Place(TapSpot.HandTemplate, Owner, PositionOf(spots[^1].Frame));
        hand.LocalScale = new(HandScale);
        hand.Child(PromptRing)?.IsActive = false;

        var tap = hand.Add<ToolTapScript>();
        tap.Init();
        tap.TouchUpCallback = lifted =>
        {
            // The spot's position is scaled by ModelScale to match the lifted point, so SpotReach
            // is a distance after scaling. The hand stands on the last spot, but any spot will do.
            if (!spots.Exists(spot =>
                    Vector3.Distance(lifted, PositionOf(spot.Frame) * Base2dModelInfoScript.ModelScale) < SpotReach))
            {
                Markers.Beckon(hand);
                return;
            }

            Log.Info("点击有效");
            // Without a pick the tap is ignored and the tool stays loaded, so a later tap can
            // still succeed.
            if (currentZSWName is null)
                return;
            // Tap tool and hand go before the routine starts, so that a second tap cannot start it
            // twice.
            tap.Unload();
            Markers.Remove(hand);
            zswPlane = null;
            SoundMgr.Instance.PlaySound(SoundName.push_button);
            StartRoutine(SelectedZSWAction(spots));
        };
    }

    private IEnumerable<Wait> SelectedZSWAction(List<Spot> spots)
    {
        InGameView.Current?.UnLoadSelectWidget();
        var picture = ResManager.Load<Texture>($"Sprites/ZSW/{currentZSWName}");
        yield return Wait.EndOfFrame;
        // Stickers overlap slightly, each sliding for 0.35 s while the next starts after 0.3 s.
        // Three spots take 3 × 0.3 + 0.2 = 1.1 s, by which time the last slide has ended.
        foreach (var (index, spot) in spots.Index())
        {
            var sticker = AddLayer(spot.Frame, picture, StickerOrder);
            (sticker.Name, sticker.LocalAngle) = (currentZSWName!, spot.Turn);
            // Starts the sticker 0.1 to one side of its place, from where the move below brings it
            // back.
            sticker.LocalPosition += StickerRunUp;
            sticker.MoveLocalTo(PositionOf(spot.Frame), StickerSeconds).Eased(Ease.OutQuad);
            yield return Wait.Seconds(StickerGap);
            m_SvgHelper.ClearDottedLineIndex(index);
        }

        yield return Wait.Seconds(LastStickerPause);
        NextZSWStep();
    }

    /// <summary>
    /// Turn is the shape's toolNum, used as the sticker's local angle.
    /// </summary>
    private readonly record struct Spot(Rect Frame, float Turn);
}
