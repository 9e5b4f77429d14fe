using Dearloom.Game.Treatment.Flow.Curl;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Touching;

/// <summary>
/// Something stuck on over each eye, peeled off the left one and then, when its caller asks, off the right one: the finger
/// curls it up like a page, and once it is let go far enough it flies away and is hidden.
/// </summary>
public abstract class PeelPair
{
    private const float PeelSpeed = 2;

    public FlipScript? currentFlipScript;
    public Action? finishedLeftCallback, finishedCallBack, FlipAwayCallback;

    protected abstract SceneObject? Left { get; }

    protected abstract SceneObject? Right { get; }

    /// <summary>Starts on the left eye.</summary>
    public void Init() => Peel(Left, () => finishedLeftCallback?.Invoke());

    protected void PeelRight() => Peel(Right, () => finishedCallBack?.Invoke());

    private void Peel(SceneObject? piece, Action peeled)
    {
        if (piece is null)
        {
            Log.Error($"{GetType().Name} has nothing to peel there.");
            return;
        }

        var peel = currentFlipScript = piece.Peel;
        peel.Speed = PeelSpeed;
        peel.SetBottomObjMask();
        peel.Enabled = true;
        peel.finishedCallback = () =>
        {
            piece.IsActive = false;
            peeled();
        };
        peel.Init();
        peel.m_JmFlipAwayCallback = () => FlipAwayCallback?.Invoke();
    }
}

/// <summary>The false lower lashes of the morning after.</summary>
public sealed class TearJMScript : PeelPair
{
    public SceneObject? xzJiemaoLeftObj, xzJiemaoRightObj;

    protected override SceneObject? Left => xzJiemaoLeftObj;

    protected override SceneObject? Right => xzJiemaoRightObj;

    public void StartLeftEyeTearJM() => Init();

    public void StartRightEyeTearJM() => PeelRight();

    public void FinishedLeftEyeTearJM(Action? callBack) => finishedLeftCallback = callBack;

    public void FinishedTearJM(Action? callBack) => finishedCallBack = callBack;

    public void JMFlipAway(Action? callback) => FlipAwayCallback = callback;
}

/// <summary>The tapes that give her eyelids their fold.</summary>
public sealed class TearSYPScript : PeelPair
{
    public SceneObject? syptLeftObj, syptRightObj;

    protected override SceneObject? Left => syptLeftObj;

    protected override SceneObject? Right => syptRightObj;

    public void StartLeftEyeTearSYP() => Init();

    public void StartRightEyeTearSYP() => PeelRight();

    public void FinishedLeftEyeTearSYP(Action? callBack) => finishedLeftCallback = callBack;

    public void FinishedTearSYP(Action? callBack) => finishedCallBack = callBack;

    public void JMFlipAway(Action? callback) => FlipAwayCallback = callback;
}
