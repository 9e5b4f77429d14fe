/*
 * Builds three displays of the player's level: a badge that other screens can add to themselves, a
 * progress popup and a full-screen celebration. All three get their number from Star, which
 * returns the label to be rewritten later. The popup and the celebration also share Rewards, which
 * lays a row of blank slots. The celebration's two clips find their targets by object name, so the
 * names given in Celebration and the paths in Entrance and Exit must change together.
 */
using Dearloom.Content.Kit;
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Economy;

namespace Dearloom.Content.Merge.Board;

/// <summary>The player's level: its badge, its popup and the celebration of a new one.</summary>
public static class LevelTemplates
{
    /// <summary>
    /// Three slots of 230 with two gaps of 40 take 770 of the 900 that Rewards gives the row; a
    /// fourth would need 1040.
    /// </summary>
    private const int RewardSlots = 3;
    private const float SlotSize = 230;

    /// <summary>A star with the level on it, in a ring that fills with experience.</summary>
    public static PlayerLevelEntry LevelBadge(this SceneObject parent, float size = 150)
    {
        var badge = parent.Image("LevelBadge", Pictures.Disc, Palette.Cream).Sized(size, size);
        badge.Owner.Image("Track", Pictures.Disc, Colour.Hex(0xe4d6f7)).Centred(size: size * 0.9f);
        // Sits between Track and Middle so that Middle covers its centre and leaves a ring. At the
        // default size of 150 the discs are 135 and 102 across, which makes the ring 16.5 wide.
        // The fill starts at 0, an empty ring.
        var fill = badge.Owner.Image("Fill", Pictures.Disc, Tone.Gold.Main()).Centred(size: size * 0.9f);
        (fill.Mode, fill.Fill) = (ImageMode.Filled, new(FillShape.Radial, 0));
        badge.Owner.Image("Middle", Pictures.Disc, Palette.Cream).Centred(size: size * 0.68f);
        var level = Star(badge.Owner, size * 0.84f);
        return badge.Owner.Add(new PlayerLevelEntry { m_button = badge.Pressable(), m_xpFill = fill, m_levelText = level });
    }

    [BuiltAsset(BoardParts.Package, ViewName.PlayerLevelView)]
    private static SceneObject Progress()
    {
        var popup = new Popup(ViewName.PlayerLevelView, "Your Level", height: 1260);
        var top = popup.Panel.Box("Level").Centred(y: 330);
        top.Rays(440);
        var level = Star(top, 300);
        // The view receives the rect of the inner fill as its progress bar, while the progress
        // text hangs on the bar itself and so does not depend on the fill's width.
        var bar = popup.Panel.Bar("Experience", Tone.Lilac, 780, 80, out var fill).Centred(y: 115);
        return popup.Root.With(new PlayerLevelView
        {
            m_Background = popup.Backdrop,
            m_Container = popup.Panel.Rect,
            m_CloseButton = popup.Close,
            m_levelText = level,
            m_progressBar = fill.Owner.Rect,
            m_progressText = bar.Owner.Headline("Progress", "", 46, 400, Tone.Lilac),
            m_descriptionText = popup.Panel.Text("Description", "Finish tasks to level up and get:", 48, 880, 80).Centred(y: -5),
            m_rewards = Rewards(popup.Panel.Box("Rewards").Centred(y: -195)),
            m_okButton = popup.Panel.Button("OK", Tone.Green).AtBottom(),
        });
    }

    [BuiltAsset(BoardParts.Package, ViewName.PlayerLevelUpgradeRewardView)]
    private static SceneObject Celebration()
    {
        var view = Surfaces.FullScreen(ViewName.PlayerLevelUpgradeRewardView);
        var shade = view.Backdrop();
        var light = view.Image("TopLight", Pictures.Glow, Colour.Hex(0xffe9a8).WithAlpha(0.4f)).Centred(y: 380, size: 1150);
        var badge = view.Box("Badge").Centred(y: 380);
        badge.Rays(980);
        var level = Star(badge, 520);
        badge.Sparkle(820, 640, perSecond: 9);
        badge.SparkleBurst(620);

        // The ribbon goes inside a box of its own so that the clips can stretch and fade it as one
        // object named Title.
        var title = view.Box("Title").Sized(900, 0).Centred(y: 40);
        Popup.Ribbon(title, "Level Up!", 860);
        var rewards = Rewards(view.Box("Rewards").Centred(y: -250));
        var button = view.Box("Footer").Centred(y: -560).Button("Continue", Tone.Green, 500);
        return view.With(new PlayerLevelUpgradeRewardView
        {
            m_animator = view.Add(new Animator { Chart = new(Entrance(), Exit()) }),
            m_background = shade,
            m_topLight = light,
            m_levelText = level,
            m_rewards = rewards,
            m_continueButton = button,
        });
    }

    /// <summary>
    /// Keys are time, value and an optional ease. The parts come in one after another, starting at
    /// 0, 0.15, 0.35 and 0.55, and the footer with its button settles last, at 0.8.
    /// </summary>
    private static Clip Entrance() => new Clip(PlayerLevelUpgradeRewardView.EntranceState)
        .Alpha("Backdrop", (0, 0), (0.2f, 0.72f))
        .Scale("Badge", (0, 0.2f), (0.45f, 1, Ease.OutBack))
        .Angle("Badge", (0, 40), (0.45f, 0, Ease.OutBack))
        .ScaleX("Title", (0.15f, 0), (0.5f, 1, Ease.OutBack))
        .Scale("Rewards", (0.35f, 0), (0.65f, 1, Ease.OutBack))
        .Scale("Footer", (0.55f, 0), (0.8f, 1, Ease.OutBack));

    /// <summary>
    /// Starts from the values where Entrance ends, such as 0.72 for the backdrop, so that nothing
    /// jumps between the two. The single key on Rewards holds the row at full size while the badge
    /// shrinks, the title and footer fade by 0.15 and the backdrop clears by 0.6.
    /// </summary>
    private static Clip Exit() => new Clip(PlayerLevelUpgradeRewardView.ExitState)
        .Alpha("Backdrop", (0, 0.72f), (0.6f, 0))
        .Scale("Badge", (0, 1), (0.2f, 0, Ease.InBack))
        .Scale("Rewards", (0, 1))
        .GroupAlpha("Title", (0, 1), (0.15f, 0))
        .GroupAlpha("Footer", (0, 1), (0.15f, 0));

    /// <summary>Gives the label for the level, which stands on a star.</summary>
    private static Label Star(SceneObject parent, float size) =>
        parent.Icon(Emblem.Star, size).Owner.Headline("Level", "1", size * 0.36f, size * 0.56f, Tone.Lilac)
            .Centred(y: -size * 0.03f);

    private static RewardSlot[] Rewards(SceneObject row)
    {
        row.Sized(900, SlotSize).With(new RowLayout { Alignment = Alignment.Centre, Spacing = 40 });
        // The collection expression fills an array at once, so the slots are built exactly once
        // and in row order; a lazy query would add new slots each time it was read.
        return [.. Enumerable.Range(0, RewardSlots).Select(_ => Slot(row))];
    }

    private static RewardSlot Slot(SceneObject row)
    {
        var slot = row.Well("Reward", SlotSize, SlotSize).Owner.With(new UiGroup());
        // The slot starts with no picture and an empty count, so whoever shows a reward must set
        // both.
        return slot.Add(new RewardSlot
        {
            Icon = slot.Icon("Icon", null, SlotSize * 0.82f),
            Count = slot.Headline("Count", "", 54, 90).At(Alignment.BottomRight, -38, 40),
        });
    }
}
