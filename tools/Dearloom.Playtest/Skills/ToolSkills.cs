using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Skills;

/// <summary>Working the treatment tools, which follow the finger's movement from anywhere. Points are in the world.</summary>
public static class ToolSkills
{
    private const float PixelsPerFrame = 30;
    private const float CloseEnough = 0.5f;
    private const float CloseEnoughOnScreen = 3;
    private const float EdgeMargin = 40;
    private const int MostFramesToAPoint = 600;
    private const int MostRubbingPasses = 8;

    /// <summary>Where the finger is put down, as shares of the screen: the first that is free of buttons.</summary>
    private static readonly Vector2[] FingerRests = [new(0.5f), new(0.5f, 0.35f), new(0.3f, 0.65f), new(0.7f, 0.65f)];

    extension(Player player)
    {
        /// <summary>
        /// The tool that the finger would move: of several whose pictures are drawn on the screen, the one drawn over the
        /// others; while none is, as a bare one in a test, any.
        /// </summary>
        public T WaitForTool<T>() where T : DraggedTool => player.WaitFor(
            () => TargetSight.DrawnTools<T>().FirstOrDefault()
                ?? Scene.FindAll<T>().Find(tool => tool.CanBeDragged),
            $"a {typeof(T).Name} to drag");

        /// <summary>Puts the finger down where no button takes it.</summary>
        public void PressOnScene()
        {
            if (player.IsPressing)
                player.Release();
            player.WaitUntil(() => FreeSpots().Any(), "a spot that the interface does not cover");
            player.Press(FreeSpots().First());
        }

        /// <summary>Drags a tool until its pivot is at a point, or it stops following, and lets go.</summary>
        public void DragTool(DraggedTool tool, Vector2 point)
        {
            player.WaitUntil(() => tool.CanBeDragged, $"{tool} to follow the finger");
            player.Steer(tool, point);
            player.LetGo();
        }

        /// <summary>Rubs to and fro over an area, row by row and pass after pass, until the work is done.</summary>
        /// <param name="tip">The part that does the work; without one, the tool's brush or else its pivot.</param>
        public void Rub(DraggedTool tool, Rect area, Func<bool> isDone, float rowGap = 0.2f, SceneObject? tip = null)
        {
            player.WaitUntil(() => isDone() || tool.CanBeDragged, $"{tool} to follow the finger");
            tip ??= tool.Owner.GetInChildren<PaintBrush>(includeInactive: true)?.Owner;
            for (var pass = 0; pass < MostRubbingPasses && !isDone() && Follows(tool); pass++)
            {
                foreach (var point in Zigzag(area, rowGap, pass))
                    player.Steer(tool, point, isDone, tip);
            }

            player.LetGo();
            player.WaitUntil(isDone, $"rubbing with {tool} over {area} to finish its work");
        }

        /// <summary>
        /// Moves a tool towards a point and keeps the finger down. It gives up where the tool does: when it snaps, or at the
        /// edge of the screen.
        /// </summary>
        public void Steer(DraggedTool tool, Vector2 point, Func<bool>? until = null, SceneObject? tip = null)
        {
            var reach = Screen.Bounds.Grow(-EdgeMargin);
            for (var frame = 0; frame < MostFramesToAPoint && Follows(tool) && until?.Invoke() != true; frame++)
            {
                if (!player.IsPressing || !tool.m_IsTouchDown || !reach.Contains(player.Position))
                {
                    player.PressOnScene();
                    continue;
                }

                var way = WayLeft(tool, tip ?? tool.Owner, point);
                if (way.Length() < CloseEnough)
                    return;
                player.MoveTo(player.Position + way * MathF.Min(1, PixelsPerFrame / way.Length()), float.MaxValue);
            }
        }

        /// <summary>
        /// Moves the finger until the point taken hold of is at a point of the screen, watching the tool's picture follow,
        /// and keeps it down. A finger that runs out of the screen takes hold again where that point is. It gives up where
        /// the tool does: when it snaps, or goes no further.
        /// </summary>
        /// <param name="speed">The most pixels that the finger goes in a frame.</param>
        public void SteerGrip(Grip grip, Vector2 goal, Func<bool>? until = null, float speed = PixelsPerFrame)
        {
            var reach = Screen.Bounds.Grow(-EdgeMargin);
            for (var frame = 0; frame < MostFramesToAPoint && Follows(grip.Tool) && until?.Invoke() != true; frame++)
            {
                var way = goal - grip.OnScreen;
                if (way.Length() < CloseEnoughOnScreen)
                    return;
                var step = way / DraggedTool.FingerGain;
                var next = player.Position + step * MathF.Min(1, speed / step.Length());
                if (!player.IsPressing || !grip.Tool.m_IsTouchDown || !reach.Contains(next))
                {
                    player.LetGo();
                    player.Press(Vector2.Clamp(grip.OnScreen, Vector2.Zero, Screen.Bounds.Size));
                    player.Wait(Grab.Seconds + GameRig.FrameLength);
                    grip.Retake(player.Position);
                    step = (goal - grip.OnScreen) / DraggedTool.FingerGain;
                    if (step.Length() < CloseEnoughOnScreen)
                        return;
                    next = player.Position + step * MathF.Min(1, speed / step.Length());
                    if (!reach.Contains(next))
                        return;
                }
                player.MoveTo(next, float.MaxValue);
            }
        }

        /// <summary>Rubs the point taken hold of over an area of the screen, row by row and pass after pass, until the work is done.</summary>
        public void Rub(Grip grip, Rect area, Func<bool> isDone, float rowGap)
        {
            for (var pass = 0; pass < MostRubbingPasses && !isDone() && Follows(grip.Tool); pass++)
            {
                foreach (var point in Zigzag(area, rowGap, pass))
                    player.SteerGrip(grip, point, isDone);
            }

            player.LetGo();
            player.WaitUntil(isDone, $"rubbing with {grip.Tool} over {area} to finish its work");
        }

        /// <summary>Taps the screen over a point of the scene.</summary>
        public void TapWorld(Vector2 point, Camera? camera = null) => player.Tap((camera ?? Camera.Main!).WorldToScreen(point));

        public void LetGo()
        {
            if (player.IsPressing)
                player.Release();
        }
    }

    private static bool Follows(DraggedTool tool) => tool.IsAlive() && tool.CanBeDragged;

    private static IEnumerable<Vector2> FreeSpots() =>
        FingerRests.Select(Screen.Bounds.At).Where(spot => !HitTest.IsOverInterface(spot));

    /// <summary>How far the finger has yet to go, as far as the screen lets the tool follow.</summary>
    private static Vector2 WayLeft(DraggedTool tool, SceneObject tip, Vector2 point)
    {
        var held = (tool.Owner.Position + tool.ToolCenterPos).XY();
        var goal = tool.m_camera.WorldToScreen(held + point - tip.Position.XY());
        return (Vector2.Clamp(goal, Vector2.Zero, Screen.Bounds.Size) - tool.m_camera.WorldToScreen(held))
            / DraggedTool.FingerGain;
    }

    /// <summary>Rows from the top on even passes and columns on odd ones, which catch what the rows left.</summary>
    private static IEnumerable<Vector2> Zigzag(Rect area, float gap, int pass)
    {
        var inRows = pass % 2 == 0;
        var lines = Math.Max(1, (int)MathF.Ceiling((inRows ? area.Height : area.Width) / gap)) + pass / 2;
        for (var line = 0; line <= lines; line++)
        {
            var across = 1 - (float)line / lines;
            foreach (var along in new[] { line % 2, 1 - line % 2 })
                yield return area.At(inRows ? new(along, across) : new(across, along));
        }
    }
}
