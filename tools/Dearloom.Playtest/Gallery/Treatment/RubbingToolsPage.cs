/*
 * Builds up foam with one tool and has three others take it away in stages, then tries the tap
 * script. The tools work on one layer, and its coverage decides when each may stop: above 0.95,
 * then below 0.65, 0.35 and 0.05. The order matters, as each goal starts from what the last tool
 * left. Rub sees each tool off before the next is made.
 */
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Treatment;

/// <summary>Foam is brushed into the hair, and taken away by a shower, a razor and a pad in turn. A tap brings a drop.</summary>
public sealed class RubbingToolsPage : SalonPage
{
    private static readonly Rect Crown = Rect.Around(new(0, 3.9f), new(2.4f, 1.3f));

    protected override void Treat(Visit visit)
    {
        var foam = Prop("foam", Crown.Centre.X, Crown.Centre.Y, order: 2);
        // Clear during the first run so that the foam starts out unseen, then white, which is what
        // the brush lays down.
        var layer = foam.Add(new PaintLayer { BaseColour = Colour.Clear });
        var cover = foam.Add(new AlphaCoverage { Mask = Picture("foam")!.Texture });
        var suds = Prop("foam", 0.48f, 3.62f).Require<SpriteRenderer>();
        (suds.Alpha, suds.Owner.LocalScale) = (0, new(0.3f));
        visit.Run(0.1f);
        layer.BaseColour = Colour.White;

        var brushObj = Tool("brush");
        var brush =
            Placed(brushObj.Add(new FaPaoMoBrushDragScript { pmSpriteRenderer = suds, hitNearby = brushObj.Add<PaintBrush>() }));
        brush.Init(null, null, null);
        visit.Player.DragTool(brush, brush.firstTargetPosition.XY());
        Rub("foam brush", brush, () => cover.RatioA > 0.95f);
        // The brush was given these suds, so they go only after Rub has seen it destroyed.
        suds.Owner.Destroy();

        var shower = Placed(Eraser("shower").Add<ShockFoamDragScript>());
        shower.Init(null, null, null, shower.SetCanPaint);
        Rub("shower", shower, () => cover.RatioA < 0.65f);

        var razor = Placed(Eraser("razor").Add(new ToolDragNoTargetScript { canRotate = true }));
        var blade = razor.Owner.Require<PaintBrush>();
        // Ties the erasing to the touch: the blade works only between finger down and finger up.
        razor.SetTouchMoveDownOrMoveUp(() => blade.Enabled = true, () => blade.Enabled = false, null);
        razor.Init(null);
        Rub("razor", razor, () => cover.RatioA < 0.35f);

        var pad = Placed(Eraser("pad").Add<HTFingerDragScript>());
        pad.Init(null, null);
        Rub("pad", pad, () => cover.RatioA < 0.05f);

        foam.Destroy();
        var tap = new SceneObject("Taps", World).Add<ToolTapScript>();
        // Each touch leaves a drop where it lands.
        tap.SetTouchDown(point => Prop("drop", point.X, point.Y));
        tap.Init();
        visit.Player.TapWorld(new(0.75f, 1.6f));
        visit.Shot("tap");

        // Rubs until isDone holds, then retires the tool, which must have a PaintBrush on its own
        // object.
        void Rub(string name, SlidingTool tool, Func<bool> isDone)
        {
            visit.Player.Rub(tool, Crown, isDone);
            visit.Shot(name);
            tool.Unload();
            // Switched off before the tool leaves, or it would go on changing the foam along its
            // way out.
            tool.Owner.Require<PaintBrush>().Enabled = false;
            tool.ToolMoveOutAnimation(tool.Owner.Destroy);
            // The next tool is placed at the same spot, so this one must be gone first.
            visit.Player.WaitUntil(() => tool.IsDestroyed, $"the {name} to leave");
        }
    }

    /// <summary>
    /// Gives a tool its two resting places ahead of Init, and returns it as its own type so that
    /// its own Init can be called.
    /// </summary>
    private static T Placed<T>(T tool) where T : SlidingTool
    {
        (tool.toolOriginPosition, tool.toolMovedPosition) = (Offstage, AtHand);
        return tool;
    }

    private SceneObject Eraser(string picture) => Tool(picture).With(new PaintBrush { Erases = true });
}
