/*
 * Builds the button for the pass event, and adds to a screen the four containers in which event
 * buttons are placed. Both use the same width and height, so a container is exactly as wide as the
 * button it holds.
 */
using Dearloom.Game.Online.Activities;
using Dearloom.Game.Online.Pass;

namespace Dearloom.Content.Online;

/// <summary>The timed events' buttons, and the places on a screen where they go.</summary>
public static class ActivityEntries
{
    private const string Package = "activity";
    private const float Width = 220;
    private const float Height = 250;

    [BuiltAsset(Package)]
    public static SceneObject PassEntry()
    {
        var root = new SceneObject(nameof(PassEntry)).Sized(Width, Height);
        // The sprite is looked up in this package by name when the template is built, so it has to
        // be there under "pass_icon". Only the icon is made pressable; the time plate and the
        // badge are not.
        var icon = root.Icon("Icon", Library.Get<Sprite>(Package, "pass_icon"), 210).Centred(y: 22);
        var plate = root.Pill("Plate", 204, 56, Palette.Cream).At(Alignment.Bottom, y: 30).Owner;
        var badge = root.Badge(out var count, 64).At(Alignment.TopRight, -30, -36);
        return root.With(new PassActivityEntry
        {
            m_BtnClick = icon.Pressable(),
            m_TxtTime = plate.Text("Time", "", 36, 180, 52).Centred(),
            _tipObj = badge.Owner,
            _tipTxt = count,
        });
    }

    /// <summary>Gives a screen its four columns of event buttons, which begin this far below its top.</summary>
    public static ActivityEntryHandler EventEntries(this SceneObject screen, float belowTop = 420)
    {
        // Column measures down from the top, so belowTop is negated. With the default 420, Left,
        // Right and Top start at -420, while Champion goes one button height lower, to -670,
        // because it shares the centre line with Top.
        var box = screen.Box("Activities").Stretched();
        UiRect Column(string name, Alignment corner, float x, float down = 0) =>
            box.Box(name).Sized(Width, Height).Docked(corner, x, -belowTop - down).With(new ColumnLayout()).Rect;

        return box.Add(new ActivityEntryHandler
        {
            m_RTFLeftContainer = Column("Left", Alignment.TopLeft, 24),
            m_RTFRightContainer = Column("Right", Alignment.TopRight, -24),
            m_RTFTopContent = Column("Top", Alignment.Top, 0),
            m_RTFChampionContent = Column("Champion", Alignment.Top, 0, Height),
        });
    }
}
