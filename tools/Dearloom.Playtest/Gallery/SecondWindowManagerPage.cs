/*
 * Opens two copies of one popup through WindowManagerV3, takes a picture of the stack, then closes
 * the upper one by tapping its button and takes another. The design resolution is set before the
 * first popup opens.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery;

/// <summary>Two popups stacked by the second window manager, and the lower one again once the upper has closed.</summary>
public sealed class SecondWindowManagerPage : GalleryPage
{
    private const string View = "StackedPopup";
    private const int Distance = WindowManagerV3.NormalWindowDistance;

    protected override void Exhibit(Visit visit)
    {
        WindowManagerV3.DesignResolution = Screen.DesignSize;
        Open("Underneath", y: 260);
        var close = Open("On top", y: -260);
        visit.Run(0.2f);
        visit.Shot("stacked");
        visit.Player.Tap(close);
        visit.Shot("uncovered");
    }

    /// <summary>
    /// The title goes into the first label found, over the empty one from the template. Both popups
    /// share one distance, so the button passes that and not its own popup.
    /// </summary>
    private static Button Open(string title, float y)
    {
        var panel = WindowManagerV3.ShowView(new(View, Distance, false, disablePreviousViewRaycaster: true))!.Child("Container")!.Centred(y: y);
        panel.GetInChildren<Label>()!.Text = title;
        var close = panel.GetInChildren<Button>()!;
        close.Clicked.Add(() => WindowManagerV3.CloseView(Distance));
        return close;
    }

    /// <summary>
    /// View ties together the asset path, the popup's name and the name asked for in ShowView, so
    /// it must stay one constant.
    /// </summary>
    [BuiltAsset(Package.BuiltIn, $"Views/{View}")]
    private static SceneObject StackedPopup() => new Popup(View, "", height: 800).Panel.Icon(Emblem.Heart, 300).Owner.Root;
}
