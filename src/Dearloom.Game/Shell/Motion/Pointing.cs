namespace Dearloom.Game.Shell.Motion;

/// <summary>What the tutorials share: lifting a button over their darkness, and the arrow that bobs beside it.</summary>
public static class Pointing
{
    private const float BobDelay = 0.1f;
    private const float BobSeconds = 0.5f;
    private const float BobHeight = 40;

    extension(SceneObject target)
    {
        /// <summary>Takes it out of its view's drawing order, to a place of its own.</summary>
        public void SortAt(SortingLayer layer, int order)
        {
            var canvas = target.GetOrAdd<Canvas>();
            (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, layer, order);
        }

        /// <summary>Lifts it over the darkness, where it is seen and can be tapped.</summary>
        public void Raise(int order = 0)
        {
            target.SortAt(SortingLayer.Animation, order);
            target.GetOrAdd<CanvasRaycaster>();
        }

        /// <summary>At once, so that the next step may raise it again within this frame.</summary>
        public void Lower()
        {
            target.Get<CanvasRaycaster>()?.DestroyNow();
            target.Get<Canvas>()?.DestroyNow();
        }

        /// <param name="firstWay">1 when the bob goes up first, -1 when down.</param>
        public Tween Bob(int firstWay = -1) => target.MoveLocalYTo(target.LocalPosition.Y + firstWay * BobHeight, BobSeconds)
            .Eased(Ease.InOutQuad).Forever(Repeat.BackAndForth).Delayed(BobDelay);
    }
}
