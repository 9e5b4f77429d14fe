namespace Dearloom.Game.Shell.Windows;

/// <summary>Shows the views of everything outside the treatment scene, in a stack on each numbered layer.</summary>
public static partial class WindowManagerV2
{
    public const int BackgroundWindowOrder = 1;
    public const int NormalWindowOrder = 100;
    public const int PopUpWindowOrder = 1000;

    /// <param name="isScreenMatchWidth">Makes no difference: a layer expands to whichever side has room.</param>
    /// <param name="needScreenLastWindowClick">Shields the view below from the pointer.</param>
    public static SceneObject? ShowView(
        Template? template, int orderLayer, bool hidePreviousView, bool isScreenMatchWidth, bool needScreenLastWindowClick)
    {
        if (template is null)
        {
            Log.Error("[WindowManager] the view template is null");
            return null;
        }

        GetWindow(orderLayer, isScreenMatchWidth);
        var name = Path.GetFileName(template.Name) is { Length: > 0 } assetName ? assetName : template.Root.Name;
        return Layers.Show(template, name, orderLayer, hidePreviousView, needScreenLastWindowClick);
    }

    /// <summary>Shows a view from the built-in resources.</summary>
    public static SceneObject? ShowView(
        string viewName, int orderLayer, bool hidePreviousView, bool isScreenMatchWidth, bool needScreenLastWindowClick) =>
        ViewTemplates.BuiltIn(viewName) is { } template
            ? ShowView(template, orderLayer, hidePreviousView, isScreenMatchWidth, needScreenLastWindowClick)
            : null;

    /// <summary>Shows a built-in view as a popup; the other layers ignore the pointer until the last popup closes.</summary>
    public static SceneObject? ShowPopUpView(string viewName)
    {
        var view = ShowView(viewName, PopUpWindowOrder, true, true, true);
        if (view is not null)
            Layers.LetOtherLayersCatchPointer(false);
        return view;
    }

    /// <summary>Makes and discards a built-in view, so that its first real showing is quick.</summary>
    public static IEnumerable<Wait> PreloadView(string viewName)
    {
        var request = Library.PackageNamed(Package.BuiltIn).LoadAsync<Template>(ViewTemplates.Folder + viewName);
        yield return Wait.For(request);

        var view = request.Result?.Root.Copy(null, copy =>
            copy.GetAllInChildren<Component>(includeInactive: true).ForEach(component => component.Enabled = false));
        yield return Wait.EndOfFrame;
        view?.Destroy();
    }

    /// <summary>Closes the top view of a layer.</summary>
    public static void CloseView(int distance) => Layers.Close(distance, stack => stack.CloseTop());

    /// <summary>Closes a view wherever it is in the layer's stack. One that is not there is left alone.</summary>
    public static void CloseView(SceneObject? view, int distance) => Layers.Close(distance, stack => stack.Close(view));

    /// <summary>Closes every view above the topmost one of that name.</summary>
    public static void CloseToView(string name, int distance) => Layers.Close(distance, stack => stack.CloseTo(name));

    /// <summary>Takes the top view away without uncovering the one below.</summary>
    public static void CloseTopView(int distance) => Layers.Close(distance, stack => stack.DiscardTop());

    public static void CloseWindow() => CloseView(NormalWindowOrder);

    public static void ClosePopupWindow() => CloseView(PopUpWindowOrder);

    public static void CloseAllViews(int distance) => Layers.CloseAll(distance);

    /// <summary>The lowest view of that name.</summary>
    public static SceneObject? GetView(string viewName, int orderLayer) => Layers.StackOf(orderLayer)?.Lowest(viewName);

    /// <summary>The place of the topmost view of that name, counted from the bottom; -1 when there is none.</summary>
    public static int GetViewIndex(string name, int distance) => Layers.StackOf(distance)?.TopmostIndex(name) ?? -1;

    public static WindowViewInfo? GetTopView(int distance) => GetViewByReverseIndex(0, distance);

    public static WindowViewInfo? GetViewByReverseIndex(int reverseIndex, int distance) =>
        Layers.StackOf(distance)?.FromTop(reverseIndex);

    /// <summary>Makes all of one view draw over all of another.</summary>
    public static void ConfigViewLayer(Canvas current, Canvas last)
    {
        var increase = ViewSorting.Shortfall(current, last);
        if (increase <= 0)
            return;

        foreach (var part in ViewSorting.PartsOf(current))
        {
            part.SortingOrder += increase;
            part.SortingLayer = Now.DefaultSortingLayer;
            (part as Canvas)?.OverrideSorting = true;
        }
    }
}
