namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>A sliding tool that can lean by where it is across the screen, as a hand would hold it.</summary>
public abstract class TiltingTool : SlidingTool
{
    private const float LeanAtEdge = 20;

    public bool canRotate;
    public float toolDefaultRotateZ;

    /// <summary>Hears which of several targets has been reached. Only a tool that has targets calls it.</summary>
    public Action<int>? currentFinishedCallback;

    /// <summary>Hears that the single target has been reached.</summary>
    public Action? currentSingleFinishedCallback;

    public void GetFinishedIndex(Action<int>? callback) => currentFinishedCallback = callback;

    public void GetFinished(Action? callback) => currentSingleFinishedCallback = callback;

    public float GetCurrentRotateZ(Vector3 position, float defaultRotateZ)
    {
        var middle = Screen.Width / 2;
        return (m_camera.WorldToScreen(position).X - middle) / middle * LeanAtEdge + defaultRotateZ;
    }

    public override void ToolMoveInAnimation(Action? action)
    {
        TiltFor(toolMovedPosition);
        base.ToolMoveInAnimation(action);
    }

    protected void TiltFor(Vector3 position)
    {
        if (canRotate)
            Owner.LocalEuler = new(0, 0, GetCurrentRotateZ(position, toolDefaultRotateZ));
    }
}
