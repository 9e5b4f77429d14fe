namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>A sliding tool with no goal of its own: its step measures the work each time it moves.</summary>
public abstract class RubbingTool : SlidingTool
{
    public Action? movingCallback;

    public void UnLoad() => Unload();

    protected void BeginRubbing(Action? moving, Action? entered)
    {
        movingCallback = moving;
        Enter(ReportThenListen(entered));
    }

    protected override void OnDragged()
    {
        movingCallback?.Invoke();
        base.OnDragged();
    }
}
