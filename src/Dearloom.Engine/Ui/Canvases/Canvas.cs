namespace Dearloom.Engine.Ui.Canvases;

/// <summary>
/// Draws the graphics beneath it, parents before children. A canvas within another follows its root's mode and draws in its turn,
/// unless it overrides sorting. Disabling one hides everything beneath it and stops no script.
/// </summary>
public sealed class Canvas : Drawable, IHitSource
{
    public CanvasMode Mode { get; set => Change(ref field, value); }

    /// <summary>The camera of <see cref="CanvasMode.Camera"/>; while there is none the canvas is an overlay.</summary>
    public Camera? Camera { get; set => Change(ref field, value); }

    /// <summary>How far in front of its camera it lies.</summary>
    public float PlaneDistance { get; set => Change(ref field, value); } = 10;

    public CanvasScaling Scaling { get; set => Change(ref field, value); }

    /// <summary>Gives a nested canvas its own sorting layer and order, and frees it from the clip areas around it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The outermost canvas around this one, or this one.</summary>
    public Canvas Root => Outer?.Root ?? this;

    /// <summary>The camera that converts between the screen and this canvas; null for an overlay.</summary>
    public Camera? ViewCamera => Root switch
    {
        { Mode: CanvasMode.Overlay } => null,
        { Mode: CanvasMode.Camera } root => root.Camera.OrNull(),
        var root => root.Camera.OrNull() ?? Camera.Main,
    };

    /// <summary>Whether it and every canvas around it is running.</summary>
    public bool IsShown => IsRunning && Outer?.IsShown != false;

    public override bool IsOverlay => Root.Mode != CanvasMode.World && ViewCamera == null;
    public override Camera? BoundCamera => Root.Mode == CanvasMode.Camera ? ViewCamera : null;
    public override Rect LocalBounds => Owner.Rect.Local;

    bool IHitSource.IsInterface => true;

    private Canvas? Outer => Around(Owner.Parent);
    private bool SortsItself => (OverrideSorting || Outer == null) && IsShown;

    /// <summary>The nearest canvas on an object or above it, running or not.</summary>
    public static Canvas? Around(SceneObject? target) => target?.GetInParents<Canvas>(includeInactive: true);

    public override void Draw(DrawList list)
    {
        if (SortsItself)
            DrawBranch(list, Owner, UiGroup.InEffect(Owner.Parent).Alpha);
    }

    Hit? IHitSource.HitAt(Vector2 point)
    {
        if (!SortsItself || !UiGroup.InEffect(Owner.Parent).CatchesPointer)
            return null;

        var camera = ViewCamera;
        var target = IsSeenBy(camera) ? HitBranch(Owner, point, camera, listens: false) : null;
        return target == null ? null : new(target, camera, SortKeyFor(camera));
    }

    internal static void FitAll()
    {
        foreach (var canvas in PerGame.Of<Roster<Canvas>>())
            canvas.Fit();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PerGame.Of<Roster<Canvas>>().Add(this);
        HitTest.Sources.Add(this);
        Fit();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PerGame.Of<Roster<Canvas>>().Remove(this);
        HitTest.Sources.Remove(this);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Fit();
    }

    private void Fit()
    {
        if (Mode == CanvasMode.World || Outer != null)
            return;

        var (middle, scale) = (Screen.Size / 2, Scaling.FactorOn(Screen.Size));
        var (position, rotation, size) = (middle.WithZ(), Quaternion.Identity, Screen.Size / scale);
        if (ViewCamera is { } camera)
        {
            (position, rotation) = (camera.ScreenToWorld(middle, PlaneDistance), camera.Owner.Rotation);
            scale = 2 * (camera.Perspective?.HalfHeightAt(PlaneDistance) ?? camera.OrthographicSize) / size.Y;
        }

        Owner.Rect.Pivot = new(0.5f);
        Owner.Rect.Size = size;
        (Owner.Position, Owner.Rotation, Owner.LocalScale) = (position, rotation, new(scale));
    }

    private bool Includes(SceneObject branch) =>
        branch.IsActive && (branch == Owner || branch.Get<Canvas>() is null or { Enabled: true, OverrideSorting: false });

    private void DrawBranch(DrawList list, SceneObject branch, float alpha)
    {
        if (!Includes(branch))
            return;

        var outerClip = list.Clip;
        foreach (var component in branch.Components)
        {
            if (component is UiGroup { Enabled: true } group)
                alpha *= Maths.Clamp01(group.Alpha);
            else if (component is ClipArea { Enabled: true })
                list.Clip = list.Clip?.Intersect(branch.Rect.World) ?? branch.Rect.World;
        }

        if (alpha > 0 && list.Clip is not { IsEmpty: true })
        {
            foreach (var component in branch.Components)
                if (component is Graphic { Enabled: true } graphic)
                    graphic.Draw(list, graphic.Tint.WithAlpha(graphic.Tint.A * alpha));
            foreach (var child in branch.Children)
                DrawBranch(list, child, alpha);
        }

        list.Clip = outerClip;
    }

    private SceneObject? HitBranch(SceneObject branch, Vector2 point, Camera? camera, bool listens)
    {
        if (!Includes(branch))
            return null;

        if (branch.Get<Canvas>() != null)
            listens = branch.Get<CanvasRaycaster>() is { Enabled: true };
        var isHit = false;
        foreach (var component in branch.Components)
        {
            if (!component.Enabled)
                continue;
            if (component is IHitFilter filter && !filter.AllowsHit(point, camera))
                return null;
            isHit |= listens && component is Graphic { IsHitTarget: true } && branch.Rect.ContainsScreenPoint(point, camera);
        }

        for (var i = branch.Children.Count - 1; i >= 0; i--)
            if (HitBranch(branch.Children[i], point, camera, listens) is { } hit)
                return hit;
        return isHit ? branch : null;
    }
}
