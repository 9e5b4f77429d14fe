/*
 * Builds the salon's list of levels and, as a separate asset, the item for one level. Levels makes
 * a scroller whose content stacks its children in a column and grows with them, and hands that
 * content to the view without any items. Item lays out the parts for every state of a level, open,
 * new, in progress, completed or locked, some of them in the same place, and leaves it to
 * ASMRLevelViewItem which of them show.
 */
using Dearloom.Content.Kit;
using Dearloom.Game.Story.Menus;

namespace Dearloom.Content.Story;

/// <summary>The list of treatment levels and its item.</summary>
internal static class LevelList
{
    private const float ItemWidth = 1130;
    private const float ItemHeight = 330;

    /// <summary>Where an item's words begin, from its left edge.</summary>
    private const float WordsLeft = 340;

    [BuiltAsset(MenuParts.PackageName, LoomViewConst.kASMRView)]
    private static SceneObject Levels()
    {
        var root = Surfaces.FullScreen(LoomViewConst.kASMRView);
        root.Image("Wall", MenuParts.Art("wallpaper")).Stretched().Solid();
        var content = root.Scroller("List").Stretched(top: 280).Content!.Owner
            .With(new ColumnLayout { Spacing = 44, Alignment = Alignment.Top, Padding = new(0, 80, 0, 20) })
            .With(new ContentFitter { Fit = Axes.Vertical });
        // The line shares its parent with the items, so the layout must ignore it or it would take
        // a row of its own. Its size is zero here, and the view receives its rect.
        var line = content.Image("Line", colour: Colour.Hex(0xf58fb5)).Sized(0, 0).Owner.With(new LayoutSize { IsIgnored = true });
        root.TitleBar("Salon", out var back);
        return root.With(new ASMRLevelView { _content = content.Rect, _contentLine = line.Rect, _closeBtn = back });
    }

    [BuiltAsset(MenuParts.PackageName, nameof(ASMRLevelViewItem))]
    private static SceneObject Item()
    {
        var item = new SceneObject(nameof(ASMRLevelViewItem)).Sized(ItemWidth, ItemHeight).Pivoted(0, 0.5f);
        var background = item.Image("Background", MenuParts.Art("level_open")).Stretched();
        var frame = item.Well("Frame", 270, 270).At(Alignment.Left, 168, 5).Owner;
        var icon = frame.Icon("Preview", MenuParts.Art("soon"), 238);

        // "Earn" before the amounts, so that they read as what the level gives rather than as its price. Coins and energy
        // may run to three figures.
        var rewards = item.Box("Rewards").Sized(540, 70).Docked(Alignment.Left, WordsLeft, 4).With(new RowLayout());
        // The row runs in order of creation: this word, then coins, energy and gems, as the
        // initialiser below calls Reward. Their widths make 96 + 150 + 150 + 136 = 532 of the
        // box's 540, so widening one soon outgrows it.
        rewards.Text("Earn", "Earn", 36, 96, 70, Alignment.Left);
        // FillingBar starts the fill at 0, and the item receives the fill image to uncover it. The
        // "New" band below has the same place, so the two are meant to take turns.
        var progress = item.FillingBar("Progress", Tone.Mint, 400, 56, out var fill).Docked(Alignment.Left, WordsLeft, -82).Owner;
        var completed = item.Icon(Emblem.Tick, 84).Docked(Alignment.Left, WordsLeft, -30).Owner;
        completed.Note("Text", "Completed", 46, 320, 64, Alignment.Left).Docked(Alignment.Left, 100);
        var news = item.Band("New", 170, 62, Tone.Pink).Docked(Alignment.Left, WordsLeft, -82).Owner;
        news.Headline("Text", "NEW", 38, 140, Tone.Pink);
        var locked = item.Box("Locked").Stretched();
        // The padlock stands where the play button does, near the right edge, so only one of them
        // should show at a time.
        locked.Icon(Emblem.Padlock, 140).At(Alignment.Right, -130, 8);

        return item.With(new ASMRLevelViewItem
        {
            _bg1 = MenuParts.Art("level_shut"),
            _bg2 = background.Sprite,
            _bgImg = background,
            _iconImg = icon,
            _titleTxt = item.Text("Title", "", 60, 520, 80, Alignment.Left).Docked(Alignment.Left, WordsLeft, 92),
            _rewardContainerObj = rewards,
            _coinsTxt = Reward(Emblem.Coin),
            _energyTxt = Reward(Emblem.Energy),
            _gemsTxt = Reward(Emblem.Gem),
            _progressObj = progress,
            _progressImg = fill,
            _progressTxt = progress.Headline("Percent", "", 36, 200),
            _completedObj = completed,
            _newLabel = news,
            _lockObj = locked,
            _lockDesTxt = locked.Pivoted(0, 0.5f).Note("Description", "", 42, 580, 60, Alignment.Left).Pivoted(0.3f, 0.5f),
            // Slim and to the right, so that three figures of gems still end clear of it.
            _clickBtn = item.Button("Play", Tone.Green, 216, 140).At(Alignment.Right, -140, 2),
        });

        Label Reward(Emblem emblem)
        {
            // The amount starts 60 in, just past the 56 of the icon, and is aligned left so that
            // short and long figures begin at the same place.
            var row = rewards.Box($"{emblem}").Sized(emblem == Emblem.Gem ? 136 : 150, 70);
            row.Icon(emblem, 56).Docked(Alignment.Left);
            return row.Text("Amount", "", 36, 100, 56, Alignment.Left).Docked(Alignment.Left, 60);
        }
    }
}
