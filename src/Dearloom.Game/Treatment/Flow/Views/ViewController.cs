/*
 * Opens screens from templates onto one of two stacks, and keeps list order, drawing order and the
 * screens' own calls in step. Opening makes the roots if needed, then names the new screen, lists
 * it and calls Init and Show. Closing unlists the screen, calls Close and destroys it, at once or
 * after a fade; in the normal stack the screen now on top is then told so. Lists, roots and camera
 * are shared through one ViewStacks.
 */
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>The treatment scene's two stacks of screens, which are opened, found and closed by name.</summary>
public static class ViewController
{
    private const float PlaneDistance = 5;

    public static Camera? UICamera => Stacks.UICamera;

    private static ViewStacks Stacks => PerGame.Of<ViewStacks>();

    public static void Init()
    {
        // Setup runs again after Reset or once the root has died. It empties the lists without
        // calling Close on the screens in them.
        if (Stacks.isInit && Stacks.NormalRoot.IsAlive())
            return;

        var views = new SceneObject("Views");
        Stacks.isInit = true;
        Stacks.viewPools.Clear();
        Stacks.topViewPools.Clear();
        Stacks.NormalRoot = new("Normal", views);
        Stacks.PopRoot = new("Pop", views);
        Stacks.UICamera = Scene.Find("UICamera")?.Get<Camera>();
    }

    /// <summary>The next screen to be shown starts afresh. Until then the open ones can still be closed.</summary>
    public static void Reset() => Stacks.isInit = false;

    /// <summary>Null, with an error in the log, when there is no such template.</summary>
    public static SceneObject? ShowView(string ViewName, bool hideLast = false, params object?[] data)
    {
        Init();
        var stack = Stacks.viewPools;
        // One above the top screen's order rather than the count: with orders 0, 1 and 2 open and
        // 1 closed, the next gets 3, where the count would give 2 again.
        var order = stack is [.., var top] ? top.RootCanvas.SortingOrder + 1 : 0;
        var view = Open(ViewName, Stacks.NormalRoot, stack, SortingLayer.UI, order, data);
        // Open has already listed the new screen last, so the one to hide is second from the end.
        // With only one screen listed the pattern does not match.
        if (view is not null && hideLast && stack is [.., var below, _])
            below.Hide(ViewName);
        return view;
    }

    /// <summary>A screen of the top stack hides nothing.</summary>
    public static SceneObject? ShowTopView(string ViewName, int order, params object?[] data)
    {
        Init();
        return Open(ViewName, Stacks.PopRoot, Stacks.topViewPools, SortingLayer.Top, order, data);
    }

    public static void CloseView(SceneObject view, float fadeOutTime = 0) => CloseView(view.Name, fadeOutTime);

    /// <summary>Closes the lowest screen of that name, if there is one.</summary>
    public static void CloseView(string ViewName, float fadeOutTime = 0)
    {
        if (!Dismiss(Stacks.viewPools, ViewName, fadeOutTime) || Stacks.viewPools is not [.., var top])
            return;

        // IsHide parts a screen that was asked to hide from one merely covered. This runs after
        // closing a lower screen too, so the top one may hear it without having been covered.
        if (top.IsHide)
            top.ReShow(ViewName);
        else
            top.ReActive(ViewName);
    }

    public static void CloseTopView(SceneObject view) => Dismiss(Stacks.topViewPools, view.Name, 0);

    public static void CloseAllView()
    {
        // Goes over a copy, as each close changes the list. It runs from the bottom up, so the top
        // screen is called back after each close until its own turn.
        foreach (var view in Stacks.viewPools.ToArray())
            CloseView(view.Owner);
    }

    /// <summary>Null when no open screen has that name, or the lowest that has is of another type.</summary>
    public static T? GetView<T>(string ViewName) where T : View => Find(Stacks.viewPools, ViewName) as T;

    public static T? GetTopView<T>(string ViewName) where T : View => Find(Stacks.topViewPools, ViewName) as T;

    public static void EnableTouch(bool enabled)
    {
        // OfType drops roots not yet made, so before Init this does nothing. It reaches only the
        // screens there now, not those opened later.
        foreach (var root in new[] { Stacks.NormalRoot, Stacks.PopRoot }.OfType<SceneObject>())
        {
            foreach (var view in root.Children)
                view.Get<CanvasRaycaster>()?.Enabled = enabled;
        }
    }

    private static SceneObject? Open(
        string name, SceneObject? root, List<View> stack, SortingLayer layer, int order, object?[] data)
    {
        var template = name.EndsWith("SplashView")
            ? Library.BuiltIn<Template>(name)
            : ResManager.Load<Template>(GameConfig.Templates.View(name));
        if (template is null)
        {
            Log.Error($"View Is Null : {name}");
            return null;
        }

        var view = template.Instantiate<View>(root);
        // Finding and closing go by this name, so it must match what callers pass.
        view.Owner.Name = name;
        var canvas = view.RootCanvas;
        (canvas.Mode, canvas.Camera, canvas.PlaneDistance) = (CanvasMode.Camera, UICamera, PlaneDistance);
        (canvas.SortingLayer, canvas.SortingOrder) = (layer, order);
        // Listed before Init and Show, so that a screen can already be found by name from within
        // them.
        stack.Add(view);
        view.Init(data);
        view.Show();
        return view.Owner;
    }

    private static bool Dismiss(List<View> stack, string name, float fadeOutTime)
    {
        if (Find(stack, name) is not { } view)
            return false;

        // Must come before Close: PhotographView.Close calls CloseView again, and that inner call
        // now finds nothing of it and returns.
        stack.Remove(view);
        view.Close();
        if (fadeOutTime <= 0)
        {
            view.Owner.Destroy();
            return true;
        }

        // A fading screen is off the stack but still in the scene, so it stops catching the
        // pointer until it is destroyed.
        var group = view.Owner.GetOrAdd<UiGroup>();
        Tweens.Kill(group);
        group.CatchesPointer = false;
        group.FadeTo(0, fadeOutTime).WhenDone(view.Owner.Destroy);
        return true;
    }

    private static View? Find(List<View> stack, string name)
    {
        foreach (var view in stack)
        {
            // A screen destroyed without being closed may still be listed, and is passed over
            // here.
            if (view.IsAlive() && view.Owner.Name == name)
                return view;
        }
        return null;
    }

    private sealed class ViewStacks
    {
        public readonly List<View> viewPools = [];
        public readonly List<View> topViewPools = [];
        public bool isInit;
        public SceneObject? NormalRoot;
        public SceneObject? PopRoot;
        public Camera? UICamera;
    }
}
