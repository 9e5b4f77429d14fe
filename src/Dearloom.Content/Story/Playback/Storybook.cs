/*
 * Builds a story's screen as layers under one root: the boards, the dialogue, a black cover, then
 * the page and skip buttons. The view receives these parts together with the two tables that drive
 * them. Movement lives in animation charts whose clips find objects by path and call controller
 * methods by name when they end, so object names, clip names and those methods must change
 * together.
 */
using Dearloom.Game.Story.Playback;
using static Dearloom.Game.Story.Playback.DearloomStoryboardDialogueController;

namespace Dearloom.Content.Story.Playback;

/// <summary>Builds the screen of a story, from the tables "NAME_boards" and "NAME_lines" in its chapter's package.</summary>
internal static class Storybook
{
    private const float CoverSeconds = 0.45f;

    public static AssetRecipe Story(string package, string name, bool changesCharacter = false) => AssetRecipe.Of(name, () =>
    {
        var root = FullScreen(name);
        var boards = root.Image("Boards", colour: Colour.Black).Stretched().Owner;
        var dialogue = Dialogue(root.Box("Dialogue").Stretched());
        var cover = Cover(root.Image("Cover", colour: Colour.Black).Stretched());
        // Initialisers run in order, so the full-screen Page button is added before Skip and Skip
        // ends up as the later sibling, in front of it.
        return root.With(new DearloomStoryboardsView
        {
            m_BgContainer = boards,
            DialogueController = dialogue,
            CoverMask = cover.Cover,
            CoverMaskAnimator = cover,
            m_BgBtn = root.BlankButton("Page").Stretched(),
            m_SkipStoryBtn = root.SkipButton(),
            StoryBoardConfig = Library.Get<TextAsset>(package, $"{name}_boards"),
            LinesConfig = Library.Get<TextAsset>(package, $"{name}_lines"),
            ChangeCharacter = changesCharacter,
        });
    });

    /// <summary>
    /// The empty path makes each clip fade the object that carries the animator, which is the cover
    /// itself. Both clips last CoverSeconds and then report through their event method, one for a
    /// cover that has gone and one for a cover that is back.
    /// </summary>
    private static DearloomStoryboardMaskAnimation Cover(Image cover) => cover.Owner.Add(new DearloomStoryboardMaskAnimation
    {
        Cover = cover,
        m_Animator = cover.Owner.Animated(new(
            new Clip(DearloomStoryboardMaskAnimation.Leaving).Alpha("", (0, 1), (CoverSeconds, 0, Ease.InOutSine))
                .CallAtEnd(nameof(DearloomStoryboardMaskAnimation.AnimationEvent_CoverMaskDisappear)),
            new Clip(DearloomStoryboardMaskAnimation.Returning).Alpha("", (0, 0), (CoverSeconds, 1, Ease.InOutSine))
                .CallAtEnd(nameof(DearloomStoryboardMaskAnimation.AnimationEvent_CoverMaskAppear)))),
    });

    private static DearloomStoryboardDialogueController Dialogue(SceneObject dialogue)
    {
        const string leftArrow = "Left/Bubble/Arrow", rightArrow = "Right/Bubble/Arrow", noArrow = "New State";
        // Both speakers must exist before the chart, because the clips take their names from the
        // bubbles' Entrance and Exit and their paths from the side's object name.
        var left = Speaker(dialogue, "Left", "zuo", -1, Tone.Pink);
        var right = Speaker(dialogue, "Right", "you", 1, Tone.Mint);
        // The first layer moves the speakers and the second only the arrows, so an arrow can fade
        // in and bob while its speaker stays in place. ArrowEntrance leads on to the looping
        // ArrowIdle, and the HideArrow trigger returns to the state where both arrows are clear.
        var chart = new AnimationChart(
                Entrance(left, -1).CallAtEnd(nameof(DearloomStoryboardDialogueController.AnimationEvent_OnLeftAppear)),
                Entrance(right, 1).CallAtEnd(nameof(DearloomStoryboardDialogueController.AnimationEvent_OnRightAppear)),
                Exit(left, -1),
                Exit(right, 1))
            .ReturningToRest()
            .Layer(
                new Clip(noArrow).GroupAlpha(leftArrow, (0, 0)).GroupAlpha(rightArrow, (0, 0)),
                new Clip(ArrowEntrance).GroupAlpha(leftArrow, (0, 0), (0.2f, 1)).GroupAlpha(rightArrow, (0, 0), (0.2f, 1)),
                new Clip(ArrowIdle).Bobbing(leftArrow).Bobbing(rightArrow))
            .After(ArrowEntrance, ArrowIdle)
            .OnTrigger(HideArrow, noArrow);
        return dialogue.Add(new DearloomStoryboardDialogueController
        {
            m_Dialog_left = left,
            m_Dialog_right = right,
            m_Animator = dialogue.Animated(chart),
        });
    }

    /// <summary>
    /// With outward at -1 the portrait and name tag sit at x -290, and with 1 at 290. The side
    /// starts hidden.
    /// </summary>
    private static StoryBubble Speaker(SceneObject dialogue, string name, string suffix, int outward, Tone tone)
    {
        var side = dialogue.Box(name).At(Alignment.Bottom).Hidden();
        // The pivot at the bottom centre keeps a portrait's foot at y 290, whatever the height of
        // its picture.
        var portrait = side.Image("Portrait").Pivoted(0.5f, 0).Centred(outward * 290, 290);
        var bubble = side.Bubble(1200, 370, outward * 290, tone).Centred(y: 225);
        return side.Add(new StoryBubble
        {
            m_RoleIcon = portrait,
            m_RoleNameText = SpeechKit.NameOf(bubble),
            m_DialogText = SpeechKit.LineOf(bubble),
            Entrance = $"chuxian_{suffix}",
            Exit = $"xiaoshi_{suffix}",
        });
    }

    /// <summary>
    /// Shifts are offsets from the resting place: the left portrait starts 150 further left and
    /// settles at 0.
    /// </summary>
    private static Clip Entrance(StoryBubble speaker, int outward) => new Clip(speaker.Entrance)
        .GroupAlpha(speaker.Owner.Name, (0, 0), (0.16f, 1))
        .ShiftX($"{speaker.Owner.Name}/Portrait", (0, outward * 150), (0.3f, 0, Ease.OutCubic))
        .Scale($"{speaker.Owner.Name}/Bubble", (0, 0.9f), (0.3f, 1, Ease.OutBack));

    private static Clip Exit(StoryBubble speaker, int outward) => new Clip(speaker.Exit)
        .GroupAlpha(speaker.Owner.Name, (0, 1), (0.18f, 0, Ease.InQuad))
        .ShiftX($"{speaker.Owner.Name}/Portrait", (0, 0), (0.18f, outward * 90, Ease.InQuad))
        .CallAtEnd(nameof(DearloomStoryboardDialogueController.AnimationEvent_LineDisappear));
}
