/*
 * Drives the painting demo through one continuous session, so each tap and stroke starts from the
 * state that the last one left. Six outlines come first, then two strokes in squish mode, with
 * pictures taken along the way.
 */
using Dearloom.Game.Treatment.Flow.Demo;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops.Treatment;

/// <summary>The painting demo from end to end: both eyes, and then the lips and the cheek under the brush.</summary>
public sealed class PaintingDemoStop : ITourStop
{
    private const int StepsPerEye = 3;

    public void Show(Visit visit)
    {
        var player = visit.Player;
        Scene.Load(CustomDemo.SceneName);
        var demo = player.WaitFor<CustomDemo>();
        var brush = player.WaitForTool<ToolScript>();
        visit.Run(0.5f);
        visit.Shot("start");

        player.Tap("Paint eyes");
        for (var step = 1; step <= 2 * StepsPerEye; step++)
        {
            player.PaintOutline(demo);
            // Steps 3 and 6 finish an eye and get a run of 1 before their picture; the others rely
            // on the single frame that Shot runs.
            visit.Run(step % StepsPerEye == 0 ? 1 : 0);
            visit.Shot($"step {step}");
        }

        player.Tap("Squish");
        visit.Run(0.6f);
        Push("Lips", from: new(0, -0.78f), to: new(0, -1));
        Push("Face", from: new(0.85f, -0.55f), to: new(0.62f, -0.55f));
        brush.quadCreator.positionObj.IsActive = true;
        visit.Run(0.5f);
        visit.Shot("vertices");

        void Push(string mode, Vector2 from, Vector2 to)
        {
            player.Tap(mode);
            player.Steer(brush, from);
            player.Steer(brush, to);
            visit.Run(0.2f);
            // Taken before LetGo, so the picture catches the brush still held at the end of its
            // stroke.
            visit.Shot(mode);
            player.LetGo();
        }
    }
}
