using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Tidying;

/// <summary>The tidy-up puzzle: the tools fly out of their box, and the player drags each back to its place.</summary>
/// <remarks>Its object's first child is the box, and its second holds the tools, each where it belongs.</remarks>
public sealed class StorageController : FingerTool
{
    private const int BoxOrder = -1;
    private const float BoundarySeconds = 10;

    /// <summary>The area that the tools land in, as shares of the box.</summary>
    private static readonly Vector2 ScatterShare = new(0.9f, 1.2f);

    private readonly List<StorageTool> tools = [];
    private StorageTool? held;
    private Vector2 beyondEdge;

    /// <summary>The sorting order of the next tool to be picked up, so that the latest lies on top.</summary>
    private int addRenderQueue = 2;

    public Camera m_camera { get; private set; } = null!;

    public IReadOnlyList<StorageTool> Tools => tools;

    /// <summary>Every tool is back, and the last has settled.</summary>
    public bool IsComplete { get; private set; }

    public void Init(Camera camera)
    {
        m_camera = camera;
        foreach (var body in Owner.Children[1].Children)
        {
            tools.Add(new(body));
            CustomExtensions.DrawBoundary(tools[^1].Slot, new(1, 0, 0), BoundarySeconds);
        }

        var box = Owner.Children[0].Require<SpriteRenderer>();
        box.SortingOrder = BoxOrder;
        InitToolsPosAction(Rect.Around(box.Owner.Position.XY(), box.LocalBounds.Size * ScatterShare));
        EnableFingerEvents();
    }

    public bool checkToolMovedFinialPos() => held is not null && held.Slot.Contains(held.Body.LocalPosition.XY());

    public bool checkAllToolFinish() => tools.TrueForAll(tool => tool.IsPutBack);

    protected override void OnFingerDown(Finger finger)
    {
        beyondEdge = Vector2.Zero;
        var touched = Collider.At(m_camera.ScreenToWorld(finger.Position));
        held = tools.Find(tool => tool.Grip == touched);
        held?.PickUp(addRenderQueue++);
    }

    protected override void OnFingerUpdate(Finger finger)
    {
        if (held is not null && m_Enabled)
            DraggedTool.Translate(held.Body, finger, m_camera, ref beyondEdge);
    }

    protected override void OnFingerUp(Finger finger)
    {
        if (checkToolMovedFinialPos())
            held?.PutBack(CompleteIfTidy);
        else
            held?.LeaveLying(CompleteIfTidy);
        held = null;
    }

    private void InitToolsPosAction(Rect area)
    {
        foreach (var tool in tools)
            tool.ScatterOver(area);
    }

    private void CompleteIfTidy()
    {
        if (IsComplete || !checkAllToolFinish())
            return;

        IsComplete = true;
        Log.Info("Everything is back in its place.");
    }
}
