/*
 * Shows, finds and closes built-in views on layers keyed by distance, leaving the stacks
 * themselves to WindowLayers. ShowView looks up the template, makes the layer's canvas if it has
 * none, and then pushes the view on that layer's stack. The layers, the camera and the scaling
 * settings share one State. The scaling settings must be chosen before the first canvas is
 * registered, since a canvas takes them only when it is made.
 */
namespace Dearloom.Game.Shell.Windows;

/// <summary>A second window manager, for built-in views only, whose layers go by their distance from the camera.</summary>
public static class WindowManagerV3
{
    /// <summary>
    /// A layer key rather than a real distance: CreateWindowCanvas picks it out to draw without a
    /// camera, over the rest.
    /// </summary>
    public const int PopUpWindowDistance = -1;
    public const int NormalWindowDistance = 10;
    public const int BackgroundWindowDistance = 100;

    /// <summary>Fixed once there is a canvas.</summary>
    public static Vector2 DesignResolution
    {
        get => Now.m_DesignResolution;
        set => SetBeforeAnyCanvas(ref Now.m_DesignResolution, value, nameof(DesignResolution));
    }

    /// <summary>0 fits the design's width to the screen and 1 its height. Fixed once there is a canvas.</summary>
    public static float MatchWidthOrHeight
    {
        get => Now.m_MatchWidthOrHeight;
        set => SetBeforeAnyCanvas(ref Now.m_MatchWidthOrHeight, value, nameof(MatchWidthOrHeight));
    }

    public static Camera? UICamera
    {
        // A camera that has been destroyed counts as null here, so the main camera is looked up
        // again and remembered.
        get => Now.m_UICamera = Now.m_UICamera.OrNull() ?? Camera.Main;
        // Null is ignored and the camera already held stays.
        set => Now.m_UICamera = value ?? Now.m_UICamera;
    }

    private static State Now => PerGame.Of<State>();

    private static WindowLayers Layers => Now.Layers;

    public static void PreCreateWindowCanvas(int distance, int sortingOrder)
    {
        // An existing canvas keeps its sorting order, whatever is passed. The check also protects
        // open views, because Register drops the layer's stack.
        if (GetWindowCanvas(distance) is null)
            Layers.Register(distance, CreateWindowCanvas(distance, sortingOrder));
    }

    /// <summary>
    /// Only builds the object; until it is passed to Register, no view can be shown on it. Distance
    /// 10 with an orthographic camera gives a plane at 10 with the given order, while -1 gives an
    /// overlay at int.MaxValue.
    /// </summary>
    public static SceneObject CreateWindowCanvas(int distance, int sortingOrder) =>
        Layers.NewWindow(distance, distance == PopUpWindowDistance ? null : UICamera, new Canvas
        {
            PlaneDistance = distance,
            SortingOrder = distance == PopUpWindowDistance ? int.MaxValue : sortingOrder,
            Scaling = CanvasScaling.Match(DesignResolution, MatchWidthOrHeight),
        });

    public static Canvas? GetWindowCanvas(int distance) => Layers.CanvasOf(distance);

    public static SceneObject? ShowView(string viewName, int distance, bool hidePreviousView) =>
        ShowView(new(viewName, distance, hidePreviousView));

    public static SceneObject? ShowView(ViewCreateInfo info)
    {
        // Checked first, so that an unknown name makes no canvas and does not lock the settings.
        if (ViewTemplates.BuiltIn(info.viewName) is not { } template)
            return null;
        // A canvas made here sorts at 0; call PreCreateWindowCanvas beforehand for another order.
        PreCreateWindowCanvas(info.windowDistance, 0);
        return Layers.Show(template, info.viewName, info.windowDistance, info.hidePreviousView, info.disablePreviousViewRaycaster);
    }

    public static void CloseView(int distance) => Layers.Close(distance, stack => stack.CloseTop());

    public static void CloseView(SceneObject? view, int distance) => Layers.Close(distance, stack => stack.Close(view));

    public static void CloseToView(string name, int distance) => Layers.Close(distance, stack => stack.CloseTo(name));

    /// <summary>
    /// The view below gets no notice and stays hidden if it was hidden, unlike with CloseView.
    /// </summary>
    public static void CloseTopView(int distance) => Layers.Close(distance, stack => stack.DiscardTop());

    public static void CloseAllViews(int distance) => Layers.CloseAll(distance);

    public static SceneObject? GetView(string viewName, int distance) => Layers.StackOf(distance)?.Lowest(viewName);

    /// <summary>
    /// -1 covers both a layer without a stack and a name that is not on it.
    /// </summary>
    public static int GetViewIndex(string name, int distance) => Layers.StackOf(distance)?.TopmostIndex(name) ?? -1;

    public static WindowViewInfo? GetTopView(int distance) => GetViewByReverseIndex(0, distance);

    public static WindowViewInfo? GetViewByReverseIndex(int reverseIndex, int distance) => Layers.StackOf(distance)?.FromTop(reverseIndex);

    public static bool IsAlienScreenIphone() => WindowManagerV2.IsAlienScreenIphone();

    private static void SetBeforeAnyCanvas<T>(ref T setting, T value, string name)
    {
        // A registered layer counts even after its canvas is destroyed. A late change is logged
        // and dropped, not thrown.
        if (Layers.Windows.Count > 0)
            Log.Error($"【WindowManagerV3】You must set '{name}' before create window canvas or view");
        else
            setting = value;
    }

    /// <summary>One view to show.</summary>
    public sealed record ViewCreateInfo(string viewName, int windowDistance, bool hidePreviousView, bool disablePreviousViewRaycaster = false);

    private sealed class State
    {
        public readonly WindowLayers Layers =
            new(BackgroundWindowDistance, NormalWindowDistance, PopUpWindowDistance, () => new RisingViewStack());

        public Camera? m_UICamera;
        public Vector2 m_DesignResolution = new(414, 736);
        public float m_MatchWidthOrHeight;
    }
}
