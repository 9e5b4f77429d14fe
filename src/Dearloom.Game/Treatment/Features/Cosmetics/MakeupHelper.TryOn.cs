using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Cosmetics;

// While she is offered looks for her eyes, the one picked lies on them as it will look once painted.
public sealed partial class MakeupHelper
{
    /// <summary>Shadow, liner and highlight, in the order in which they lie on one another.</summary>
    private static readonly string[] EyeLayers = ["yz", "yx", "gg"];

    private readonly List<SceneObject> triedOn = [];
    private int tryOnCount;

    /// <summary>The layers of the look that she is trying on, which open and shut with her eyes; empty when there is none.</summary>
    public IReadOnlyList<SceneObject> TriedOn => triedOn;

    /// <summary>Lays the finished eye look on both eyes in place of the one tried before.</summary>
    public void TryOnEyes(string look)
    {
        var (folder, pick) = (model2dInfoScript.LookFolder(Eyes, look), ++tryOnCount);
        StartRoutine(MakeupSVGHelper.LoadSVG($"{folder}{look}.svg", drawing =>
        {
            // A quicker later pick wins.
            if (pick != tryOnCount)
                return;
            RemoveTriedOn();
            var layout = new MakeupSVGHelper();
            Read(layout, drawing, folder);
            if (layout.bgRect.IsEmpty)
                return;

            m_PaintParent.IsActive = true;
            foreach (var (index, kind) in EyeLayers.Index())
            {
                var order = m_OriginPaintObj.Quad.SortingOrder + 1 + index;
                TryOn(LeftEye, "left", layout.leftMaskRect, isMirrored: false);
                if (Load($"{kind}right_open") is not null)
                    TryOn(RightEye, "right", layout.rightMaskRect, isMirrored: false);
                else
                    TryOn(RightEye, "left", layout.rightMaskRect, isMirrored: true);

                // The right eye takes the left one's pictures, mirrored, where the look has none of its own.
                void TryOn(PaintedEye eye, string side, Rect rect, bool isMirrored)
                {
                    if (Load($"{kind}{side}_open") is not { } open)
                        return;
                    var layer = AddLayer(rect, layout.bgRect, open, order, isMirrored);
                    layer.Name = $"{look} {kind}{(eye.IsLeft ? "left" : "right")} tried on";
                    triedOn.Add(layer);
                    eye.Wear(kind, layer, Load($"{kind}{side}_close"), open);
                }
            }
        }));

        Texture? Load(string name) => Base2dModelInfoScript.LoadPicture($"{folder}{name}.png");
    }

    /// <summary>Takes the look tried on off her eyes, before the chosen one is painted, and forgets a pick still loading.</summary>
    public void TakeOffTriedOn()
    {
        tryOnCount++;
        RemoveTriedOn();
    }

    private void RemoveTriedOn()
    {
        if (triedOn is [])
            return;
        triedOn.ForEach(Markers.Remove);
        triedOn.Clear();
        LeftEye.Forget();
        RightEye.Forget();
    }
}
