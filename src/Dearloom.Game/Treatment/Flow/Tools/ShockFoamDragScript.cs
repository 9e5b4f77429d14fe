namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>A foam tool that, once allowed to, paints while the finger is down.</summary>
public sealed class ShockFoamDragScript : RubbingTool
{
    public bool isCanPaint { get; private set; }

    /// <summary>The brush on the tool or under it.</summary>
    public PaintBrush hitNearby =>
        field ??= Owner.GetInChildren<PaintBrush>(includeInactive: true)
            ?? throw new InvalidOperationException($"{this} has no brush.");

    public void Init(Action? moveCallback, Action? downCallback, Action? upCallback, Action? toolEnterCallback)
    {
        hitNearby.Enabled = false;
        SetTouchDownAndTouchUpCallback(downCallback, upCallback);
        BeginRubbing(moveCallback, toolEnterCallback);
    }

    public void SetCanPaint() => hitNearby.Enabled = isCanPaint = true;

    protected override void OnPressed()
    {
        if (isCanPaint)
            hitNearby.Enabled = true;
        base.OnPressed();
    }

    protected override void OnLifted()
    {
        if (isCanPaint)
            hitNearby.Enabled = false;
        base.OnLifted();
    }
}
