/*
 * Pulls a strip part of the way, lets it spring back, then pulls it far enough to fly off, with
 * pictures between. The strip's rectangle, speed and finishing callback are set before Init, and
 * the dotted outline is drawn from the same rectangle.
 */
using Dearloom.Content.Treatment.Model2D;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Treatment;

/// <summary>A strip inside its dotted outline is lifted, let spring back, and pulled off.</summary>
public sealed class CurlPage : SalonPage
{
    private static readonly Rect Forehead = Rect.Around(new(0, 3.05f), new(1.6f, 0.48f));

    protected override void Treat(Visit visit)
    {
        var peel = new SceneObject("Strip", World) { Position = Forehead.Centre.WithZ() }
            .Peelable(Picture("strip"), Picture("strip_underside"));
        (peel.imageRect, peel.Speed) = (Forehead, 2);
        peel.SetBottomObjMask();
        // Destroying the strip when it has come off is what the last wait looks for; without it
        // that wait would not be met.
        peel.FinishedEyeTearJM(peel.Owner.Destroy);
        peel.Init();

        var ring = Forehead.Grow(0.05f);
        // The corners go round the edge in order; any other order would draw a diagonal.
        Vector2[] corners = [ring.Min, ring.At(Vector2.UnitX), ring.Max, ring.At(Vector2.UnitY)];
        new DotLiHelper().DrawDottedLineWithPositionList(World, ModelTemplates.Dots, [corners.Select(corner => corner.WithZ())]);

        visit.Player.Pull(peel, share: 0.4f);
        visit.Shot("a corner lifted");
        visit.Player.Release();
        visit.Player.WaitForPeel();
        visit.Shot("sprung back");
        visit.Player.Pull(peel);
        visit.Shot("far enough");
        visit.Player.Release();
        visit.Run(0.3f);
        visit.Shot("flying off");
        visit.Player.WaitUntil(() => peel.IsDestroyed, "the strip to come off");
    }
}
