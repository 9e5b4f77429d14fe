using Dearloom.Game.Treatment.Flow.Pickers;
using Dearloom.Game.Treatment.Flow.Views;
using static Dearloom.Content.Treatment.Flow.TreatmentKit;

namespace Dearloom.Content.Treatment.Flow;

/// <summary>The screen over a running level with its picker, and the progress ring.</summary>
public static class InGameContent
{
    private const float AbovePicker = 620;

    // Next sits in the band at the top of the picker's tray, beside its title and above the choices, so that it stands on the
    // tray rather than over her hair, whether the tray is up or not; so the tray comes first, under it.
    private const float NextHeight = 366, NextWidth = 300, NextTall = 124;
    private const float CellSize = 236;
    private const float TrayWidth = 1210, TrayRim = 44;
    private const float TitleLeftOfMiddle = -150;

    [BuiltAsset("asmr", nameof(InGameView))]
    private static SceneObject InGame()
    {
        var root = ViewRoot(nameof(InGameView));
        var picker = Picker(root);
        var back = root.RoundButton(Sign.Back, Tone.Pink, 150).At(Alignment.TopLeft, 120, -130);
        var next = root.Button("Next", Tone.Green, NextWidth, NextTall).At(Alignment.BottomRight, -215, NextHeight);
        var skip = root.Button("Skip", Tone.Lilac, 300, 140).At(Alignment.BottomLeft, 200, AbovePicker);
        var view = root.Add(new InGameView
        {
            BackBtn = back.Owner,
            NextBtn = next.Owner.With(new NextBtnBreathingEffect()).Add<SlidingButton>(),
            SkipRightEyeBtn = skip.Owner.Add<SlidingButton>(),
            CommonSelectWidget = picker,
            WorkMeter = WorkMeter(root),
            Welcome = Welcome(root),
        });
        back.Clicked.Wire(view.OnBackToHomeClick);
        next.Clicked.Wire(view.OnNextBtnClick);
        skip.Clicked.Wire(view.OnSkipRightEyeBtnClick);
        return root;
    }

    [BuiltAsset("asmr", nameof(CircleProgressView))]
    private static SceneObject Ring()
    {
        var root = ViewRoot(nameof(CircleProgressView));
        var ring = root.Image("Progress", Picture("wait_fill")).At(Alignment.BottomLeft, 671, 1334);
        (ring.Mode, ring.Fill) = (ImageMode.Filled, new(FillShape.Radial, 0));
        ring.Owner.Image("Rim", Picture("wait_rim"));
        return root.With(new CircleProgressView { ProgressImage = ring });
    }

    // Across the top, over her hair rather than her face.
    private static UiGroup Welcome(SceneObject root)
    {
        var card = root.Card("Welcome", 1000, 250).At(Alignment.Top, 0, -230).Owner;
        card.Headline("Title", "Welcome to Dearloom!", 64, 900, Tone.Pink).Centred(y: 50);
        card.Note("Words", "Your first client is in the chair. Follow the hand to help her.", 40, 880, 100).Centred(y: -45);
        return card.Add<UiGroup>();
    }

    // Across from Back, where it covers no face.
    private static WorkMeter WorkMeter(SceneObject root)
    {
        var meter = root.Image("WorkMeter", Picture("work_back")).At(Alignment.TopRight, -125, -140).Scaled(0.7f).Hidden();
        var fill = meter.Owner.Image("Fill", Picture("wait_fill"));
        (fill.Mode, fill.Fill) = (ImageMode.Filled, new(FillShape.Radial, 0));
        return meter.Owner.Add(new WorkMeter { Fill = fill });
    }

    [BuiltAsset("asmr", nameof(SquareSelectItem))]
    private static SceneObject Cell()
    {
        var cell = new SceneObject("Cell").Sized(CellSize, CellSize).With(new HitArea());
        var body = cell.Box("Body").Sized(CellSize, CellSize);
        var item = cell.Add(new SquareSelectItem
        {
            Body = body,
            NormalSelect = body.Image("Plain", Picture("cell_plain")).Owner,
            Select = body.Image("Select", Picture("cell_chosen")).Hidden().Owner,
            Icon = body.Icon("Icon", null, 180),
            NameText = body.Text("Name", "", 40, 192, 150).Centred(y: 4),
            AD = body.Icon(Emblem.Advert, 70).At(Alignment.TopLeft, 30, -30).Hidden().Owner,
            Loading = body.Icon(Emblem.Clock, 90).Hidden().Owner,
        });
        cell.Add(new Button { Transition = ControlTransition.None }).Clicked.Wire(item.OnBtnClick);
        return cell;
    }

    private static CommonSelectWidget Picker(SceneObject root)
    {
        var tray = root.Panel("CommonSelectWidget", TrayWidth, 430).Docked(Alignment.Bottom).Hidden().Owner;
        var list = tray.Scroller("Cells", Axes.Horizontal).Stretched(left: TrayRim, bottom: 44, right: TrayRim, top: 70);

        // At least as wide as the tray, so that a short row of choices sits in the middle rather than at one end.
        list.Content!.Owner
            .With(new RowLayout { Spacing = 22, Padding = new(26, 16, 26, 0), Alignment = Alignment.Bottom })
            .With(new LayoutSize { MinWidth = TrayWidth - 2 * TrayRim })
            .With(new ContentFitter { Fit = Axes.Horizontal });
        // The title sits left of the middle, so that Next, over the tray's right end, leaves the end of it to be read.
        var title = Popup.Ribbon(tray, "", 960);
        title.Owner.Parent!.Scaled(0.72f).At(Alignment.Top, TitleLeftOfMiddle, -6);
        tray.Add(new IOSAdaptorHelper { Iphone8Offset = new(0, 16), IphoneXOffset = new(0, 60) });
        return tray.Add(new CommonSelectWidget
        {
            ScrollRect = list,
            CellTemplate = Library.Get<Template>("asmr", nameof(SquareSelectItem))!,
            TitleText = title,
        });
    }
}
