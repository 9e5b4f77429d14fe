namespace Dearloom.Game.Shell.Windows;

/// <summary>A window manager's numbered layers: the canvas of each, and the views on it.</summary>
internal sealed class WindowLayers(int background, int normal, int popUp, Func<ViewStack> newStack)
{
    private readonly Dictionary<int, SceneObject> windows = [];
    private readonly Dictionary<int, ViewStack> viewStacks = [];

    public IReadOnlyDictionary<int, SceneObject> Windows => windows;

    public Canvas? CanvasOf(int layer) => windows.GetValueOrDefault(layer).OrNull()?.Get<Canvas>();

    /// <summary>A layer whose canvas went with its scene has no views, whether or not <see cref="Clear"/> was called.</summary>
    public ViewStack? StackOf(int layer) => CanvasOf(layer) is null ? null : viewStacks.GetValueOrDefault(layer);

    /// <summary>A layer's object, drawn through the camera if that is orthographic and otherwise as an overlay.</summary>
    public SceneObject NewWindow(int layer, Camera? camera, Canvas canvas)
    {
        var title = layer == background ? "Background" : layer == normal ? "Normal" : layer == popUp ? "Pop" : $"{layer}";
        if (camera is { IsOrthographic: true })
            (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, camera);
        return new SceneObject($"Window({title})") { Layer = RenderLayer.UI }
            .With(canvas).With(new CanvasRaycaster()).With(new UiGroup());
    }

    /// <summary>Begins the layer afresh, with no views.</summary>
    public SceneObject Register(int layer, SceneObject window)
    {
        viewStacks.Remove(layer);
        return windows[layer] = window;
    }

    public SceneObject? Show(Template template, string name, int layer, bool hidePreviousView, bool blockInputBelow)
    {
        if (ViewTemplates.Instantiate(template, name, windows[layer], hidePreviousView) is not { } entry)
            return null;
        (StackOf(layer) ?? (viewStacks[layer] = newStack())).Push(entry, blockInputBelow);
        return entry.View;
    }

    public void Close(int layer, Action<ViewStack> close)
    {
        if (StackOf(layer) is not { } stack)
            return;

        close(stack);
        if (StackOf(popUp) is { Count: 0 })
            LetOtherLayersCatchPointer(true);
    }

    public void CloseAll(int layer)
    {
        for (var left = StackOf(layer)?.Count ?? 0; left > 0; left--)
            Close(layer, stack => stack.CloseTop());
        viewStacks.Remove(layer);
    }

    public void Clear()
    {
        windows.Clear();
        viewStacks.Clear();
    }

    public void LetOtherLayersCatchPointer(bool catches)
    {
        foreach (var (layer, window) in windows)
            if (layer != popUp)
                window.OrNull()?.Require<UiGroup>().CatchesPointer = catches;
    }
}
