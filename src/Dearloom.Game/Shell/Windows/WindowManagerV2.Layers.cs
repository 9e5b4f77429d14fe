namespace Dearloom.Game.Shell.Windows;

// The layers' canvases, the camera that they are drawn with, and the settings that new ones take.
public static partial class WindowManagerV2
{
    /// <summary>A world unit is a hundred canvas units, and a camera's size is half of its height.</summary>
    private const float CanvasUnitsPerCameraSize = 200;

    public static IReadOnlyDictionary<int, SceneObject> Windows => Layers.Windows;

    public static Camera? MainCamera => Now.m_MainCamera = Now.m_MainCamera.OrNull() ?? Camera.Main;

    public static string ViewDefaultSortingLayer => Now.DefaultSortingLayer.ToString();

    private static State Now => PerGame.Of<State>();

    private static WindowLayers Layers => Now.Layers;

    /// <summary>A layer's canvas object, which is made if the scene has none yet.</summary>
    public static SceneObject GetWindow(int orderLayer, bool isScreenMatchWidth = true)
    {
        if (GetWindowCanvas(orderLayer) is { } canvas)
        {
            canvas.SortingOrder = orderLayer;
            return canvas.Owner;
        }

        return Layers.Register(orderLayer, CreateWindow(orderLayer));
    }

    public static Canvas? GetWindowCanvas(int orderLayer) => Layers.CanvasOf(orderLayer);

    /// <summary>The size of the normal layer, measured once; zero until that layer exists.</summary>
    public static Vector2 GetWindowRectSize()
    {
        if (Now.m_WindowRectSize == Vector2.Zero && GetWindowCanvas(NormalWindowOrder) is { } canvas)
            Now.m_WindowRectSize = canvas.Owner.Rect.Size;
        return Now.m_WindowRectSize;
    }

    /// <summary>Sizes the main camera so that a unit of the normal layer is a hundredth of a world unit.</summary>
    public static void FitMainCamera() =>
        MainCamera?.OrthographicSize = GetWindow(NormalWindowOrder).Rect.SizeDelta.Y / CanvasUnitsPerCameraSize;

    /// <summary>Forgets every layer and view, which are about to go with their scene.</summary>
    public static void Clear() => Layers.Clear();

    public static Vector2 GetDesignResolution() => Now._designResolution;

    /// <summary>Like the other settings, it holds for layers that are made from now on.</summary>
    public static void SetDesignResolution(Vector2 resolution) => Now._designResolution = resolution;

    public static void SetUIScaleMode(WindowScaleMode mode) => Now.defaultScaleMode = mode;

    public static void SetUIDefaultSortingLayer(string? name)
    {
        if (Enum.TryParse(name, out SortingLayer layer))
            Now.DefaultSortingLayer = layer;
    }

    /// <summary>No device that the game runs on has a screen of that shape.</summary>
    public static bool IsAlienScreenIphone() => false;

    private static SceneObject CreateWindow(int layer) => Layers.NewWindow(layer, MainCamera, new Canvas
    {
        SortingLayer = Now.DefaultSortingLayer,
        SortingOrder = layer,
        Scaling = Now.defaultScaleMode == WindowScaleMode.ScaleWithScreenSize
            ? CanvasScaling.Expand(Now._designResolution)
            : CanvasScaling.Constant,
    });

    private sealed class State
    {
        public readonly WindowLayers Layers = new(BackgroundWindowOrder, NormalWindowOrder, PopUpWindowOrder, () => new());
        public Vector2 _designResolution = new(414, 736);
        public Vector2 m_WindowRectSize;
        public Camera? m_MainCamera;
        public WindowScaleMode defaultScaleMode = WindowScaleMode.ScaleWithScreenSize;
        public SortingLayer DefaultSortingLayer;
    }
}
