/*
 * Builds the debug console as one template: a floating entry button, and a window with four tabs
 * and a page for each. Console lays out the frame and calls LogPage, CheatPage and Pane for the
 * pages, then hands the finished parts to the Debugger component, which holds them in its fields.
 * Rows that are needed in varying numbers are passed on as templates instead of being placed. The
 * small helpers at the end (Column, Chip, Apply, Slot) keep the pages alike in size and colour.
 */
using Dearloom.Game.Shell.Debugging.Cheats;

namespace Dearloom.Content.Shell;

/// <summary>The debug console: plain and dark, over everything else.</summary>
public static class DebugConsoleContent
{
    private const float BarHeight = 130;
    private const float FieldHeight = 92;
    private const float CheatRowHeight = 124;

    private static readonly Colour Night = Colour.Hex(0x1e1622, 0.94f);
    private static readonly Colour Slate = Colour.Hex(0x45384e);
    private static readonly TextStyle Log = new() { Size = 30, Align = Alignment.TopLeft };

    [BuiltAsset(Package.BuiltIn, Debugger.TemplateName)]
    private static SceneObject Console()
    {
        // The highest sorting order a short can hold, on the top layer, keeps the console above
        // other canvases.
        var root = FullScreen(Debugger.TemplateName)
            .With(new Canvas { SortingLayer = SortingLayer.Top, SortingOrder = short.MaxValue, Scaling = CanvasScaling.Expand(Screen.DesignSize) })
            .With(new CanvasRaycaster());

        // The two small buttons hang from the entry, since they are wanted while the window is closed.
        var entry = root.TileButton(Sign.Gear, Tone.Grey, 130).At(Alignment.Right, -90, 260);
        entry.Owner.Add<DebuggerFollowFinger>();

        var window = root.Image("Window", colour: Night).Stretched().Solid();
        var tinted = window.Owner.Image("Tint").Docked(Alignment.Top).Sized(Screen.DesignSize.X, BarHeight);
        var tabs = window.Owner.Add<ToggleSet>();
        // Places 0 to 3 give x = -457, -152, 153 and 458. The step of 305 leaves 15 between chips
        // 290 wide. Sharing one ToggleSet makes the tabs exclude each other, and place 0 starts
        // switched on.
        Toggle Tab(int place, string title) => Chip(window.Owner, title, 290, isOn: place == 0, tabs).At(Alignment.Top, place * 305 - 457, -200);
        // Pages start 270 below the top, which clears the title bar and the row of tabs.
        SceneObject Page(string name) => window.Owner.Box(name).Stretched(top: 2 * BarHeight + 10);

        // The component is created last because its fields point at objects built above. The log
        // page is the one left visible, which has to agree with the tab that starts switched on.
        return root.With(new Debugger
        {
            _entryObj = entry.Owner,
            _entryBtn = entry,
            _deleteBtn = entry.Owner.RoundButton(Sign.Bin, Tone.Red, 96).Centred(y: -125),
            _hideBtn = entry.Owner.RoundButton(Sign.Close, Tone.Grey, 96).Centred(y: -230),
            _viewObj = window.Owner,
            _bg = tinted,
            _fpsTxt = window.Owner.Headline("Fps", "", 52, 420).At(Alignment.TopLeft, 230, -BarHeight / 2),
            _closeBtn = window.Owner.RoundButton(Sign.Close, Tone.Red, 110).At(Alignment.TopRight, -80, -BarHeight / 2),
            _consoleBtn = Tab(0, "Log"),
            _customBtn = Tab(1, "Cheats"),
            _infoBtn = Tab(2, "Info"),
            _behaviorInfoBtn = Tab(3, "Behaviour"),
            _console = LogPage(Page("LogPage")),
            _custom = CheatPage(Page("CheatPage").Hidden()),
            _info = Pane(Page("InfoPage").Hidden()),
            _behaviorInfo = Pane(Page("BehaviourPage").Hidden()),
        });
    }

    private static DebuggerConsole LogPage(SceneObject page)
    {
        const float DetailsHeight = 560;
        // Unlike the tabs, these chips get no ToggleSet, so each switches independently. Places 0
        // to 3 fall at x = -492, -246, 0 and 246, which leaves 492, the next step, for the Clear
        // button.
        Toggle Filter(int place, string title) => Chip(page, title, 236, isOn: true).At(Alignment.Top, place * 246 - 492, -55);
        // Kept in locals because each chip is used twice below: as the toggle itself, and to find
        // the label that Chip put inside it.
        var (info, warning, error) = (Filter(0, "Info"), Filter(1, "Warning"), Filter(2, "Error"));

        // The bottom inset equals DetailsHeight, so the list ends where the details panel begins.
        // The panel is 12 shorter, which shows as a gap between them.
        var rows = page.Scroller("Rows").Stretched(bottom: DetailsHeight, top: 120).Content!.Owner
            .With(new VirtualVerticalLayoutGroup { spacing = 2, childForceExpandHeight = false })
            .With(new ContentFitter { Fit = Axes.Vertical });
        var details = page.Image("Details", colour: Slate.WithAlpha(0.5f)).Docked(Alignment.Bottom).Sized(Screen.DesignSize.X, DetailsHeight - 12);
        // The list and the toggle set sit on the scroller's content, beside the layout group.
        // AllowsNone lets the set have no row selected.
        return page.Add(new DebuggerConsole
        {
            _uiList = rows.Add(new UIList { _objTemplate = Template.Build(LogRow) }),
            _toggleGroup = rows.Add(new ToggleSet { AllowsNone = true }),
            _infoToggle = info,
            _warningToggle = warning,
            _errorToggle = error,
            _infoTxt = info.Owner.GetInChildren<Label>()!,
            _warningTxt = warning.Owner.GetInChildren<Label>()!,
            _errorTxt = error.Owner.GetInChildren<Label>()!,
            _receiveToggle = Filter(3, "Capture"),
            _clearBtn = page.Button("Clear", Tone.Red, 230, 100).At(Alignment.Top, 492, -55),
            _selectedDesTxt = Column(details.Owner).Label("Text", "", Log, Colour.White),
        });
    }

    private static SceneObject LogRow()
    {
        // The mark is hidden at first and handed to the toggle, so it serves as the sign of a
        // selected row. The text stays on one line and ends in an ellipsis, which keeps rows at
        // their height of 64.
        var row = new SceneObject("Row").Sized(600, 64).With(new Image { Colour = Slate.WithAlpha(0.35f) });
        var mark = row.Image("Selected", colour: Slate).Stretched().Hidden();
        row.Label("Text", "", Log with { Align = Alignment.Left, Wrap = false, Ellipsis = true }, Colour.White).Stretched(left: 16, right: 16);
        return row.With(new Toggle { Mark = mark.Owner });
    }

    /// <summary>
    /// Serves both the info and the behaviour page. Markup is off for the lines, so tags in a text
    /// appear as they are written.
    /// </summary>
    private static DebuggerInfo Pane(SceneObject page) => page.Add(new DebuggerInfo
    {
        _content = Column(page).Rect,
        _lineTemplate = Template.Build(() => new SceneObject("Line").With(new UiRect()).With(new Label { Style = Log with { Markup = false } })),
    });

    /// <summary>
    /// Gives DebuggerCustom one row template for each kind of cheat. The slots at 530 and 840 are
    /// 310 apart, so two of 290 leave a gap of 20. The optional row has one dropdown over the same
    /// span: 290 + 20 + 290 = 600, centred at 685. The list row is 3.4 * 124 = 421.6 high, enough
    /// for four grid lines, which take 4 * 92 + 3 * 10 = 398. Its options are built with a null
    /// parent because each is the root of its own template.
    /// </summary>
    private static SceneObject CheatPage(SceneObject page) => page.With(new DebuggerCustom
    {
        _content = Column(page).Rect,
        _item = CheatRow((row, label) => new DebuggerCustomItem
        {
            _desTxt = label,
            _dropdown = Choice(row).At(Alignment.Left, 530),
            _inputField = Field(row).At(Alignment.Left, 840),
            _btn = Apply(row),
        }),
        _optionalItem = CheatRow((row, label) => new DebuggerOptionalItem
        {
            _desTxt = label,
            _dropdown = Choice(row).Sized(600, FieldHeight).At(Alignment.Left, 685),
            _btn = Apply(row),
        }),
        _switchItem = CheatRow((row, label) => new DebuggerSwitchItem { _desTxt = label, _toggle = row.Switch("Switch").At(Alignment.Right, -125) }),
        _listOptionalItem = CheatRow(height: 3.4f * CheatRowHeight, parts: (row, label) => new DebugListOptionalItem
        {
            _desTxt = label,
            _optionsContainer = row.Box("Options").Stretched(left: 385, right: 230, top: 12)
                .With(new GridLayout { CellSize = new(290, FieldHeight), Spacing = new(20, 10) }),
            _optionObj = Template.Build(() => Choice(null).Owner),
            _btn = Apply(row),
        }),
    });

    /// <summary>
    /// Builds what the cheat rows share, a label at the left and a fixed preferred height, and
    /// leaves the rest to the callback. The callback adds its controls to the row and returns the
    /// component that refers to them, which is then attached to the row itself.
    /// </summary>
    private static Template CheatRow(Func<SceneObject, Label, Component> parts, float height = CheatRowHeight) => Template.Build(() =>
    {
        var row = new SceneObject("Row").With(new UiRect()).With(new LayoutSize { PreferredHeight = height });
        var label = row.Label("Label", "", Lettering.Plain(40) with { Align = Alignment.Left }, Colour.White).Sized(350, 80);
        return row.With(parts(row, label.Docked(Alignment.Left, 16)));
    });

    /// <summary>The content of a scroller that fills the parent, and grows downward with what is put in it.</summary>
    private static SceneObject Column(SceneObject parent) => parent.Scroller("Scroller").Stretched().Content!.Owner
        .With(new ColumnLayout { Spacing = 8, Resize = Axes.Both, Expand = Axes.Horizontal, Padding = Edges.All(8) })
        .With(new ContentFitter { Fit = Axes.Vertical });

    private static Toggle Chip(SceneObject parent, string title, float width, bool isOn, ToggleSet? set = null)
    {
        // The chip's title is also its object name. The lilac mark covers the full chip and is
        // what the toggle shows when it is on, while the slate below remains for the off state.
        var chip = parent.Rounded(title, width, FieldHeight, Slate).Solid().Owner;
        var mark = chip.Rounded("On", width, FieldHeight, Tone.Lilac.Main());
        chip.Label("Text", title, Lettering.Plain(36) with { Wrap = false }, Colour.White).Stretched(left: 10, right: 10);
        return chip.Add(new Toggle { Mark = mark.Owner, IsOn = isOn, Set = set });
    }

    private static Button Apply(SceneObject row) => row.Button("Apply", Tone.Green, 210, 100).At(Alignment.Right, -125);

    private static TextInput Field(SceneObject row) => Slot(row, "Field", out var text).Add(new TextInput { Display = text });

    private static Dropdown Choice(SceneObject? row) => Slot(row, "Choice", out var text).Add(new Dropdown { Caption = text });

    private static SceneObject Slot(SceneObject? parent, string name, out Label text)
    {
        // The shared box behind text fields and dropdowns. The label comes back through the out
        // parameter because the caller's component needs it as its display or caption.
        var slot = new SceneObject(name, parent).Sized(290, FieldHeight)
            .With(new Image { Sprite = Pictures.Named("rounded"), Mode = ImageMode.Sliced, Colour = Palette.Cream });
        text = slot.Label("Text", "", new() { Size = 36, Align = Alignment.Left, Wrap = false }, Palette.Ink).Stretched(left: 22, right: 16);
        return slot;
    }
}
