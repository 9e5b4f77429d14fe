using Dearloom.Game.Stage.Dialogue;
using Dearloom.Game.Stage.Dialogue.Areas;

namespace Dearloom.Content.Story.Playback;

/// <summary>Builds the screens on which people talk in front of the stage.</summary>
internal static class Dialogues
{
    private const float BottomBar = Letterbox.BottomBar;
    private const float TalkingX = 370, ListeningX = 440, Stride = 130;

    // Where every bubble's middle stands above the bottom bar, so that the eye reads each line in the same place.
    private const float BubbleY = 140;
    private const string Place = "Place", Portrait = "Place/Portrait";

    /// <summary>A story of a chapter that is told on the stage. Its lines are the table of the same name.</summary>
    public static AssetRecipe StageStory(string name) => AssetRecipe.Of(name, () => Screen(name, (talk, page, skip, bars) =>
        new DearloomMakeOverStoryView { m_DialogController = talk, m_BgBtn = page, m_OnClickSkipBtn = skip, m_Animator = bars }));

    [BuiltAsset(SpeechKit.Package, DearloomMakeOverDialogView.TemplateName)]
    private static SceneObject AfterMakeover() => Screen(DearloomMakeOverDialogView.TemplateName, (talk, page, skip, bars) =>
        new DearloomMakeOverDialogView { m_DialogController = talk, m_BgBtn = page, m_OnClickSkipBtn = skip, m_Animator = bars });

    private static SceneObject Screen(string name, Func<DearloomMakeOverDialogController, Button, Button, Animator, DialogScreen> view)
    {
        var root = FullScreen(name);
        var page = root.BlankButton("Page").Stretched();
        var (top, _) = Letterbox.Bars(root);
        var talk = root.Box("Talk").Stretched();
        var (left, right) = (talk.Box("Left").At(Alignment.Bottom), talk.Box("Right").At(Alignment.Bottom));
        var controller = talk.Add(new DearloomMakeOverDialogController
        {
            m_LeftDialog = Side(left, PortraitStates.Left, Tone.Lilac),
            m_RightDialog = Side(right, PortraitStates.Right, Tone.Mint),
            m_MiddleDialog = Middle(talk.Box("Middle").At(Alignment.Bottom)),
        });
        var bars = new AnimationChart(
                Letterbox.Arriving("show"),
                Letterbox.Leaving("hide").CallAtEnd(nameof(DialogScreen.BlackDisappearAniEvent)))
            .StartWith("show").OnTrigger(DialogScreen.ShowTrigger, "show").OnTrigger(DialogScreen.HideTrigger, "hide");
        return root.With(view(controller, page, top.SkipButton(), root.Animated(bars)));
    }

    private static MiddleDialogArea Middle(SceneObject area)
    {
        // She stands on the stage above it, so its tail points up at her; her name sits in the middle, where neither side's
        // portrait comes as it steps back to listen.
        var bubble = area.Bubble(1120, 280, 0, Tone.Pink, textSize: 50).Centred(y: BubbleY);
        bubble.Image("Tail", SpeechKit.Art("speech_tail")).At(Alignment.Top, 230, -6).Turned(180);
        return area.Add(new MiddleDialogArea
        {
            m_SpeakerName = SpeechKit.NameOf(bubble),
            m_Line = SpeechKit.LineOf(bubble),
            m_DialogAnimator = Popping(bubble),
            m_ArrowAnimator = Beckoning(bubble),
        });
    }

    private static SideDialogArea Side(SceneObject area, PortraitStates states, Tone tone)
    {
        var role = area.Box("Role").Centred(y: BottomBar);
        var portrait = role.Box(Place).With(new UiGroup { Alpha = 0 }).Image("Portrait").Pivoted(0.5f, 0);
        var bubble = area.Bubble(1200, 280, states.Outward * TalkingX, tone, textSize: 50).Centred(y: BubbleY);
        return area.Add(new SideDialogArea
        {
            States = states,
            m_SpeakerIcon = portrait,
            m_RoleAnimator = role.Animated(Poses(states)),
            m_SpeakerName = SpeechKit.NameOf(bubble),
            m_Line = SpeechKit.LineOf(bubble),
            m_DialogAnimator = Popping(bubble),
            m_ArrowAnimator = Beckoning(bubble),
        });
    }

    private static AnimationChart Poses(PortraitStates states)
    {
        // A listener steps back and dims by the same share in every channel, so that her skin keeps its tone from line to line.
        var shaded = Colour.Hex(0xececec);
        return new AnimationChart(
                Arriving(states.Show, ListeningX), Arriving(states.ListenShow, ListeningX), Arriving(states.DialogShow, TalkingX),
                Leaving(states.ListenHide, ListeningX), Leaving(states.DialogHide, TalkingX))
            .Layer(
                new Clip(PortraitStates.Small).Scale(Portrait, (0, 1), (0.2f, 0.84f)).Tint(Portrait, (0, Colour.White), (0.2f, shaded)),
                new Clip(PortraitStates.Big).Scale(Portrait, (0, 0.84f), (0.2f, 1)).Tint(Portrait, (0, shaded), (0.2f, Colour.White)));

        Clip Arriving(string name, float x) => new Clip(name)
            .GroupAlpha(Place, (0, 0), (0.15f, 1))
            .X(Place, (0, states.Outward * (x + Stride)), (0.25f, states.Outward * x, Ease.OutCubic));

        Clip Leaving(string name, float x) => new Clip(name)
            .GroupAlpha(Place, (0, 1), (SideDialogArea.SecondsToLeavePlace, 0))
            .X(Place, (0, states.Outward * x), (SideDialogArea.SecondsToLeavePlace, states.Outward * (x + Stride), Ease.InQuad));
    }

    private static Animator Popping(SceneObject bubble) => bubble.With(new UiGroup { Alpha = 0 }).Animated(new(
        new Clip(DialogArea.BubbleShow).GroupAlpha("", (0, 0), (0.2f, 1)).Scale("", (0, 0.85f), (0.4f, 1, Ease.OutBack)),
        new Clip(DialogArea.BubbleHide).GroupAlpha("", (0, 1), (0.18f, 0)).Scale("", (0, 1), (0.18f, 0.94f))));

    private static Animator Beckoning(SceneObject bubble) => bubble.Child("Arrow")!.Animated(new(
        new Clip(DialogArea.ArrowShow).Bobbing(""), new Clip(DialogArea.ArrowHide).GroupAlpha("", (0, 0))));
}
