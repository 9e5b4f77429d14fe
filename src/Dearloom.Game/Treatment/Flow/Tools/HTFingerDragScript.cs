namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>A bare fingertip or pad that rubs wherever it is dragged.</summary>
public sealed class HTFingerDragScript : RubbingTool
{
    public void Init(Action? moveCallback, Action? toolEnterCallback) => BeginRubbing(moveCallback, toolEnterCallback);
}
