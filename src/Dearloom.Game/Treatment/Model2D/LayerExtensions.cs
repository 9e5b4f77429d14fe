using Dearloom.Game.Treatment.Flow.Curl;

namespace Dearloom.Game.Treatment.Model2D;

/// <summary>Short ways to reach into a character's layers.</summary>
public static class LayerExtensions
{
    private const float PeelSpeed = 2;

    extension(SceneObject layer)
    {
        /// <summary>The quad of a mesh layer, with its <c>Texture</c>, <c>Alpha</c> and <c>Material</c>.</summary>
        public QuadRenderer Quad => layer.Require<QuadRenderer>();

        /// <summary>The page curl of a peel layer, with its <c>Bottom</c> and <c>Flap</c>.</summary>
        public FlipScript Peel => layer.Require<FlipScript>();

        /// <summary>Lets the finger peel it off. It is destroyed once it has flown away.</summary>
        public FlipScript StartPeel(Action? peeled)
        {
            var peel = layer.Peel;
            (peel.Speed, peel.Enabled) = (PeelSpeed, true);
            peel.SetBottomObjMask();
            peel.Init();
            peel.finishedCallback = layer.Destroy + peeled;
            return peel;
        }

        public SceneObject Shown(bool isShown)
        {
            layer.IsActive = isShown;
            return layer;
        }

        public SceneObject Sorted(int sortingOrder)
        {
            layer.Quad.SortingOrder = sortingOrder;
            return layer;
        }
    }
}
