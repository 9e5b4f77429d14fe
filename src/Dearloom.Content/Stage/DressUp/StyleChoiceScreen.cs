/*
 * Builds the style-choice view and the guide that is laid over it. View sets a row of hidden style
 * tiles on a tray, with the tick and back buttons in a box of their own, and gives its animator
 * one clip to show and two to hide. Style makes each tile, and Hiding makes the motion that both
 * hide clips share. Guide hangs its bubble and hand from one anchor, so that they move together.
 */
using Dearloom.Game.Stage.DressUp;
using static Dearloom.Game.Stage.DressUp.DearloomMakeOverSelectionView;

namespace Dearloom.Content.Stage.DressUp;

/// <summary>The style choice, kept low enough to leave her shoes in sight, and the tutorial that points at it.</summary>
internal static class StyleChoiceScreen
{
    private const int StyleCount = 3;
    /// <summary>
    /// Leaves 30 between tiles. Three of them span 350 + 2 * 380 = 1110, which fits the board's
    /// 1200; a fourth would not.
    /// </summary>
    private const float TileSize = 350, TilePitch = 380;

    /// <summary>Icons come at their own size, which this brings down to the tile's.</summary>
    private const float IconScale = 0.72f;

    [BuiltAsset("dear_loom", LoomViewConst.KMakeOverSelectionView)]
    private static SceneObject View()
    {
        var view = Surfaces.FullScreen(LoomViewConst.KMakeOverSelectionView);
        var top = view.Box("Top").At(Alignment.Top, y: -140);
        top.Headline("Title", "Choose a Style", 84, 900, Tone.Pink);
        var tray = view.Box("Tray").At(Alignment.Bottom, y: 200);
        tray.Rounded("Board", 1200, 480, Colour.Hex(0xf78db4).WithAlpha(0.92f)).Centred(y: -50).Solid();
        var styles = tray.Box("Styles");
        var answers = view.Box("Answers").At(Alignment.Bottom, y: 500);

        var show = new Clip(ShowState)
            .ShiftY("Top", (0, 300), (0.35f, 0, Ease.OutBack))
            .ShiftY("Tray", (0, -460), (0.35f, 0, Ease.OutCubic))
            .GroupAlpha("Answers", (0, 0), (0.35f, 1))
            .CallAtEnd(nameof(DearloomMakeOverSelectionView.OnAnimationEvent), ShownEvent);
        // The same motion as the plain hide, but this one reports HiddenEvent when it ends. The
        // plain hide ends without a call, so code that waits for the event has to play this state.
        var hideForGood = Hiding(HiddenEvent).CallAtEnd(nameof(DearloomMakeOverSelectionView.OnAnimationEvent), HiddenEvent);

        // The whole view starts at alpha 0, and no clip here changes that: they fade only the
        // Answers box.
        return view.With(new DearloomMakeOverSelectionView
        {
            m_ViewCanvasGroup = view.Add(new UiGroup { Alpha = 0 }),
            m_OkBtn = answers.TileButton(Sign.Tick, Tone.Green, 190).Centred(x: 495),
            m_BackBtn = answers.TileButton(Sign.Back, Tone.Lilac, 190).Centred(x: -495),
            m_CategoryStylesArea = [.. Enumerable.Range(0, StyleCount).Select(index => Style(styles, index))],
            m_CategoryStylesAreaContent = styles,
            m_CharacterRotationButton = view.RotationButtons(y: 560, keepsPose: true),
            m_Animator = view.Add(new Animator { Chart = new(show, Hiding(HideState), hideForGood) }),
        });
    }

    [BuiltAsset("dear_loom", LoomViewConst.KMakeOverSelectionGuideView)]
    private static SceneObject Guide()
    {
        var view = Surfaces.FullScreen(LoomViewConst.KMakeOverSelectionGuideView);
        view.Backdrop();
        var anchor = view.Box("Anchor");
        var bubble = anchor.Card("Bubble", 1060, 260).Centred(y: 470).Owner;
        bubble.Text("Words", "Tap a style to try it on!", 60, 680, 200).Centred(x: 140);
        // The hand has a canvas with its own sorting, so its depth is set by that layer and order
        // and not by its place under the anchor.
        anchor.HintHand().With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.Animation, SortingOrder = 1 });
        return view.With(new DearloomMakeOverSelectionGuideView
        {
            m_CategoryStylesBtnPositionPlaceholder = anchor,
            m_RoleIcon = bubble.Icon("Role", null, 330).Centred(-360, 50),
        });
    }

    private static StylesArea Style(SceneObject styles, int index)
    {
        var (button, icon) = styles.Tile($"Style{index + 1}", TileSize, TileSize);
        // Centres the row on its middle tile: indexes 0, 1 and 2 land at -380, 0 and 380. Dividing
        // by 2f keeps the half step that an even count would need. Each tile starts hidden.
        return button.Centred(x: (index - (StyleCount - 1) / 2f) * TilePitch).Hidden().Owner
            .Add(new StylesArea { m_CategoryStylesBtn = button, m_CategoryStylesIcon = icon.Scaled(IconScale) });
    }

    /// <summary>
    /// Makes a new clip on every call, so the end call added for HiddenEvent does not reach the
    /// plain hide. Answers are gone by 0.15, before the boxes finish moving at 0.25.
    /// </summary>
    private static Clip Hiding(string state) => new Clip(state)
        .ShiftY("Top", (0, 0), (0.25f, 300, Ease.InCubic))
        .ShiftY("Tray", (0, 0), (0.25f, -460, Ease.InCubic))
        .GroupAlpha("Answers", (0, 1), (0.15f, 0));
}
