/*
 * Runs the finale on one timetable that OnStart sets going. The Flash routine builds the second
 * stage and, under the white, puts the character's default state on the home stage. The timed
 * sequence then trades the two cameras by depth and wipe, destroys the second stage and closes the
 * view. Both share Stage, which the routine must have filled before CutIn uses it.
 */
using Dearloom.Game.Story;
using Dearloom.Game.Story.Characters;

namespace Dearloom.Game.Stage.Reveal;

/// <summary>A chapter's finale: a flash back to how she began, a wipe to how she is now, and a wipe home again.</summary>
public sealed class DearloomMakeOverRevealView : Component
{
    /// <summary>
    /// Seconds from the start. A wipe lasts 0.8, so the one begun at 3.1 ends at 3.9, as the orbit
    /// starts, and the one begun at 10.2 ends at 11.0, before the stage is destroyed at 11.2.
    /// </summary>
    private const float FlashAt = 0.4f, CutInAt = 3.1f, OrbitAt = 3.9f, CutOutAt = 10.2f, StrikeAt = 11.2f, EndAt = 11.4f;
    private const float FlashInSeconds = 0.7f, FlashOutSeconds = 0.8f;
    private const float HomeDepth = 5;

    public required Image FlashBg;
    public required Template StageTemplate;

    private DearloomStageShow Stage = null!;
    private Action? Completion;

    private static DearloomMakeOverControl Home => DearloomMakeOverControl.Controller;
    private static CharacterState Character => DearStoryManager.Instance.CurrentCharacter;

    public static void Show(Action? completion) =>
        StoryViews.Open<DearloomMakeOverRevealView>(LoomViewConst.KMakeOverRevealView, hidePreviousView: true).Completion = completion;

    protected override void OnStart()
    {
        FlashBg.Colour = Colour.White.WithAlpha(0);
        StartRoutine(Flash());
        Tweens.Sequence(this)
            .At(CutInAt, CutIn)
            .At(OrbitAt, Orbit)
            .At(CutOutAt, CutOut)
            .At(StrikeAt, () => Stage.Owner.Destroy())
            .At(EndAt, End);
    }

    private static DearloomStageCut WipeOf(Camera camera) => camera.Owner.Require<DearloomStageCut>();

    private static void DressHomeStage(CharacterState state)
    {
        Home.MakeOverCharacter.LoadCharacter(state);
        Home.MakeOverCharacter.ResetAnimationState();
    }

    private IEnumerable<Wait> Flash()
    {
        yield return Wait.Seconds(FlashAt);
        yield return Wait.Frame;
        BuildStage();
        // Waiting for the fade hides the change of look under full white.
        yield return Wait.For(FlashBg.FadeTo(1, FlashInSeconds).Eased(Ease.OutSine));
        DressHomeStage(Character.GetDefaultState());
        FlashBg.FadeTo(0, FlashOutSeconds).Eased(Ease.InSine);
    }

    private void BuildStage()
    {
        Stage = StageTemplate.Instantiate<DearloomStageShow>();
        Stage.LoadCharacter();
    }

    /// <summary>
    /// The second camera draws at depth 4, beneath home at 5, so wiping home's picture away
    /// uncovers it.
    /// </summary>
    private void CutIn()
    {
        (Stage.Camera.Enabled, Stage.Camera.Depth, Home.Camera.Depth) = (true, HomeDepth - 1, HomeDepth);
        WipeOf(Home.Camera).Cut();
    }

    private void Orbit()
    {
        Stage.StageCharacter.PlayRevealCharacterShowAni();
        Stage.OrbitCamera();
    }

    private void CutOut()
    {
        // Home is still wiped away here, so she changes unseen. Its picture returns as the second
        // camera moves above it, to depth 6.
        DressHomeStage(Character);
        WipeOf(Home.Camera).Reset();
        Stage.Camera.Depth = HomeDepth + 1;
        WipeOf(Stage.Camera).Cut();
    }

    private void End()
    {
        StoryViews.Close(this);
        Completion?.Invoke();
    }
}
