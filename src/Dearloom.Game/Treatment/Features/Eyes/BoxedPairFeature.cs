using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Features.Eyes;

/// <summary>
/// A box that slides in with a pair in the picked style, of which the player puts one on each eye. Until the left piece has
/// been touched, another pick starts it all again.
/// </summary>
public abstract class BoxedPairFeature : Feature
{
    protected const float SlideSeconds = 0.5f;

    private const float Reach = 0.2f, SnapSeconds = 0.2f;

    private Action? rightDoLineCallback, dismissDoLineCallback;
    private Tween? slide;
    private DragScript? offered;

    /// <summary>Where the box is parked, beside the screen.</summary>
    protected abstract Vector3 originPos { get; }

    protected abstract Vector3 movedPos { get; }

    public virtual void Init(Action? callback)
    {
        CallWhenFinished(callback);
        Owner.LocalPosition = originPos;
    }

    /// <summary>The left outline is the caller's to draw.</summary>
    public void CreateDoLine(Action? right, Action? clear) => (rightDoLineCallback, dismissDoLineCallback) = (right, clear);

    /// <summary>Brings the box in afresh with this style.</summary>
    public void Present(string style)
    {
        offered.OrNull()?.Unload();
        Owner.LocalPosition = originPos;
        UpdateLensWithName(style);
        Slide(movedPos, PlayLeftLensAnimation);
    }

    public void FinishWearLenses() => Finish();

    protected abstract void UpdateLensWithName(string style);

    protected abstract void PlayLeftLensAnimation();

    protected abstract void PlayRightLensAnimation();

    protected static void HidePicker() => InGameView.Current?.UnLoadSelectWidget();

    protected void ClearOutline() => dismissDoLineCallback?.Invoke();

    protected void Park() => Slide(originPos, null);

    protected void MoveInAndDoRightLens()
    {
        rightDoLineCallback?.Invoke();
        Slide(movedPos, PlayRightLensAnimation);
    }

    /// <summary>Lets the finger drag a piece, until it is near enough to a point of the world to glide there.</summary>
    protected void Offer(SceneObject piece, Func<Vector3> target, Action touched, Action placed)
    {
        var drag = offered = piece.Require<DragScript>();
        drag.TakenFromAnywhere = true;
        drag.StartTouchCallback(touched);
        drag.moveCallback = () =>
        {
            if (Vector3.Distance(piece.Position, target()) >= Reach)
                return;
            drag.Unload();
            piece.MoveTo(target(), SnapSeconds).Eased(Ease.OutQuad).WhenDone(placed);
        };
        drag.Init();
    }

    private void Slide(Vector3 to, Action? arrived)
    {
        slide?.Kill();
        slide = Owner.MoveLocalTo(to, SlideSeconds).Eased(Ease.OutQuad).WhenDone(arrived);
    }
}
