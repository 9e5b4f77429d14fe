using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>
/// Working a tool as someone who sees only the screen: the hint's hand shows where to take hold of the tool's picture and
/// where to take the finger, and the tool must then come to rest on a target that is drawn, and be drawn under it.
/// Points are in screen pixels.
/// </summary>
public static class AimSkills
{
    /// <summary>How long a step may take to draw its target, or a hint's hand to come round.</summary>
    private const float Patience = 6;

    /// <summary>How far short of its fullest a hand may be and still count as fully shown, and the least that is seen.</summary>
    private const float FullyShown = 0.01f, Faintest = 0.5f;

    /// <summary>How far from the edge of the screen a rubbing stays, where the finger can still follow.</summary>
    private const float ScreenMargin = 60;

    /// <summary>How far outside the rectangle around its picture a hint may take hold of a tool.</summary>
    private const float GripSlack = 12;

    /// <summary>Within this many pixels of a target the finger slows to this many a frame, so that no frame leaps over it.</summary>
    private const float Nearing = 60, Creeping = 4;

    /// <summary>How long after a tap its answer is pictured, and the longest that a tapped marker may take to go.</summary>
    private const float TapSettles = 0.2f, TapAnswered = 1;

    /// <summary>The hand's stroke: where it takes hold of the tool, and where it lets go.</summary>
    public readonly record struct Stroke(Vector2 From, Vector2 To)
    {
        /// <summary>Where the point taken hold of is once the finger has gone the whole way, as the tool goes further than the finger.</summary>
        public Vector2 GripGoal => From + (To - From) * DraggedTool.FingerGain;
    }

    /// <summary>What the screen asks for next.</summary>
    public enum Work { Over, Peel, Tool, Target }

    extension(StepInPlay step)
    {
        /// <summary>
        /// Waits until the screen shows what to do next: a hint to peel, a tool to take, or a marker alone, which is tapped
        /// (an outline alone marks where a tool is still to come); or until the step is over.
        /// </summary>
        public Work WaitForWork()
        {
            Work? work = null;
            step.Player.WaitUntil(() => (work = Seen()) is not null, $"something to do, with {Tools()} and {TargetSight.Targets().Count} targets");
            return work!.Value;

            static string Tools() => string.Join(", ", Scene.FindAll<DraggedTool>().Select(tool =>
                $"{tool.Owner.Name} {(tool.CanBeDragged ? "following" : "still")} {(TargetSight.PictureOf(tool) is { } picture ? $"{TargetSight.OnScreen(picture)}" : "undrawn")}"));

            Work? Seen() => step.IsOver ? Work.Over
                : TargetSight.PullHint() is var (from, _) && TargetSight.PatchAt(from) is not null ? Work.Peel
                : TargetSight.DrawnTools<DraggedTool>().Count > 0 ? Work.Tool
                : TargetSight.Targets().Any(target => target.Drawing is SpriteRenderer) ? Work.Target
                : null;
        }

        /// <summary>The tool drawn over the others of those that the finger would move, once there is one; null once the step is over.</summary>
        public DraggedTool? NextTool()
        {
            DraggedTool? next = null;
            step.Player.WaitUntil(() => step.IsOver || (next = TargetSight.DrawnTools<DraggedTool>().FirstOrDefault()) is not null,
                "a tool to take");
            return step.IsOver ? null : next;
        }

        /// <summary>The targets on the screen, once there is one. A step that shows none has failed.</summary>
        public List<(Rect Area, Drawable Drawing)> WaitForTargets(string what)
        {
            for (var waited = 0f; waited < Patience; waited += GameRig.FrameLength)
            {
                if (TargetSight.Targets() is { Count: > 0 } targets)
                    return targets;
                step.Player.Wait(GameRig.FrameLength);
            }
            throw step.Fault($"no target is drawn for the {what}.");
        }

        /// <summary>Watches the tool's hint go round once, from the moment its hand appears on the tool until it fades.</summary>
        public Stroke? WatchHint(DraggedTool tool)
        {
            if (TargetSight.HintOf(tool)?.Hand is not { } hand)
                return null;
            var (samples, wasHidden) = (new List<(Vector2 Point, float Alpha)>(), false);
            for (var waited = 0f; waited < 2 * Patience && tool.CanBeDragged; waited += GameRig.FrameLength)
            {
                var isShown = TargetSight.OnScreen(hand) is not null;
                if (isShown && wasHidden)
                    samples.Add((TargetSight.CameraOf(hand)!.WorldToScreen(hand.Owner.Position), hand.Alpha));
                else if (!isShown && samples.Count > 0)
                    break;
                wasHidden |= !isShown;
                step.Player.Wait(GameRig.FrameLength);
            }

            // The hand rests where it lets go for the second half of the time that it is at its fullest, or rubs to and fro there.
            var fullest = samples.Count > 0 ? samples.Max(sample => sample.Alpha) : 0;
            var shown = samples.Where(sample => sample.Alpha >= fullest - FullyShown).Select(sample => sample.Point).ToList();
            if (fullest < Faintest || shown.Count == 0)
                throw step.Fault($"the hint of {tool} never shows in full.");
            var resting = shown.Skip(shown.Count / 2).ToList();
            return new(samples[0].Point, resting.Aggregate(Vector2.Add) / resting.Count);
        }

        /// <summary>
        /// Takes hold of a tool where its hint does, and follows the hint until the tool snaps onto a target, slowly once it
        /// nears one so that the moment when it lies on the target, before the target goes, is seen and pictured.
        /// </summary>
        public void DragToTarget(DraggedTool tool, string what)
        {
            step.Player.WaitUntil(() => tool.CanBeDragged, $"{tool} to follow the finger");
            var targets = step.WaitForTargets(what);
            var stroke = step.WatchHint(tool) ?? throw step.Fault($"no hint shows where to take the {what}.");
            var grip = step.GripOf(tool, what, stroke);
            using (var watch = new OnTargetWatch(step, tool, targets, what, () => step.Show($"{what} on target"), snaps: true))
            {
                step.Player.SteerGrip(grip, stroke.GripGoal, () => watch.IsNear(Nearing));
                step.Player.SteerGrip(grip, stroke.GripGoal, speed: Creeping);
                if (tool.IsAlive() && tool.CanBeDragged)
                    throw step.Fault($"following the hint does not bring the {what} onto its target.");
                step.WaitForRest(tool);
                watch.Check();
            }
            step.CheckRestsOn(tool, targets, what);
            step.Player.LetGo();
        }

        /// <summary>
        /// Rubs the drawn targets with the tool's working point, row by row, until the work is done. The hint shows how far
        /// from that point it takes hold: it ends where the finger puts the point on the middle of the targets.
        /// </summary>
        /// <param name="begun">Told as the tool first lies on a target that is still drawn.</param>
        /// <param name="unmarked">What to rub when nothing marks where: the troubles themselves, as they are drawn.</param>
        public void RubTargets(
            DraggedTool tool, string what, Func<bool> isDone, float rowGap, Action? begun = null,
            IEnumerable<Drawable>? unmarked = null)
        {
            step.Player.WaitUntil(() => isDone() || tool.CanBeDragged, $"{tool} to follow the finger");
            if (isDone())
                return;
            var troubles = TargetSight.StillDrawn(unmarked?.Select(drawing => (default(Rect), drawing)) ?? []);
            var targets = TargetSight.Targets() is [] && troubles is not [] ? troubles : step.WaitForTargets(what);
            var area = targets.Select(target => target.Area).Aggregate((all, next) => all.Union(next));
            var stroke = step.WatchHint(tool);
            var grip = step.GripOf(tool, what, stroke);
            // The hint rubs over the middle of the work or, where that lies between targets, over the one to do first: the
            // grip goes as far from the middle of that as the hint shows.
            var between = !targets.Exists(target => target.Area.Contains(area.Centre));
            var led = between && stroke is { } hinted && targets.Find(target => target.Area.Contains(hinted.GripGoal)) is { Drawing: not null } first
                ? first.Area.Centre : area.Centre;
            var offset = stroke is { } shown ? shown.GripGoal - led : Vector2.Zero;
            var camera = TargetSight.CameraOf(grip.Picture)!;
            var gap = camera.WorldToScreen(new Vector2(0, rowGap)).Y - camera.WorldToScreen(Vector2.Zero).Y;
            var rubbed = Rect.Around(area.Centre + offset, area.Size).Intersect(Screen.Bounds.Grow(-ScreenMargin));
            using (var watch = new OnTargetWatch(step, tool, targets, what, begun))
            {
                step.Player.SteerGrip(grip, rubbed.Max, isDone);
                step.Player.SteerGrip(grip, rubbed.Centre, isDone);
                step.Player.Rub(grip, rubbed, isDone, MathF.Abs(gap));
                if (!isDone())
                    throw step.Fault($"rubbing the drawn target with the {what} does not finish its work.");
                watch.Check();
            }
        }

        /// <summary>
        /// Carries a piece that goes wherever it is let go, along its hint, or else onto the nearest target, pictures it on
        /// the target before it lets go, and lets go.
        /// </summary>
        public void PlaceOnTarget(DraggedTool piece, string what)
        {
            var targets = step.WaitForTargets(what);
            var stroke = step.WatchHint(piece);
            var grip = step.GripOf(piece, what, stroke);
            var goal = stroke?.GripGoal ?? targets.MinBy(target => Vector2.Distance(target.Area.Centre, grip.OnScreen)).Area.Centre;
            using (var watch = new OnTargetWatch(step, piece, targets, what, () => step.Show($"{what} on target")))
            {
                step.Player.SteerGrip(grip, goal, () => watch.IsNear(Nearing));
                step.Player.SteerGrip(grip, goal, speed: Creeping);
                watch.Check();
            }
            step.Player.LetGo();
            step.CheckRestsOn(piece, targets, what);
        }

        /// <summary>
        /// Taps the middle of the first marker drawn, or else of the first target, pictured as the finger comes down on it
        /// while it is drawn. A tap that leaves the target drawn has done nothing.
        /// </summary>
        public void TapTarget(string what, bool isPictured = false)
        {
            var targets = step.WaitForTargets(what);
            var target = targets.Find(each => each.Drawing is SpriteRenderer) is { Drawing: not null } marker ? marker : targets[0];
            step.Player.Press(target.Area.Centre);
            if (TargetSight.StillDrawn([target]) is not [var pressed] || !TargetSight.Holds(pressed, step.Player.Position))
                throw step.Fault($"the {what}'s target at {target.Area} is gone as the finger comes down on it.");
            if (isPictured)
                step.Show($"{what} on target");
            step.Player.Release();
            for (var waited = 0f; waited < TapAnswered && TargetSight.StillDrawn([target]).Count > 0; waited += GameRig.FrameLength)
                step.Player.Wait(GameRig.FrameLength);
            if (TargetSight.StillDrawn([target]).Count > 0)
                throw step.Fault($"a tap on the {what}'s target at {target.Area} leaves it drawn.");
        }

        /// <summary>Taps each marker that is drawn, one after another, until the step has none left to draw.</summary>
        public void TapEachTarget(string what)
        {
            for (var tap = 1; step.WaitForWork() is Work.Target; tap++)
            {
                step.TapTarget($"{what} {tap}", isPictured: true);
                step.Player.Wait(TapSettles);
                step.Show($"{what} {tap}");
            }
        }

        /// <summary>Takes hold of the tool where its hint does, or else in the middle of its picture.</summary>
        public Grip GripOf(DraggedTool tool, string what, Stroke? stroke)
        {
            var picture = step.Player.WaitFor(() => TargetSight.PictureOf(tool), $"a picture of {tool}");
            var drawn = TargetSight.OnScreen(picture)!.Value;
            var from = stroke?.From ?? drawn.Centre;
            if (!drawn.Grow(GripSlack).Contains(from))
                throw step.Fault($"the hint takes hold of the {what} at {from:0}, off its picture at {drawn}.");
            return new(tool, picture, TargetSight.CameraOf(picture)!.ScreenToWorld(from) - picture.Owner.Position.XY());
        }

        /// <summary>Lets a tool that snaps finish its glide onto the target.</summary>
        public void WaitForRest(DraggedTool tool)
        {
            var was = tool.Owner.Position;
            for (var waited = 0f; waited < ToolDragScript.SnapSeconds * 2 && tool.IsAlive(); waited += GameRig.FrameLength)
            {
                step.Player.Wait(GameRig.FrameLength);
                if (tool.Owner.Position == was)
                    return;
                was = tool.Owner.Position;
            }
        }

        /// <summary>
        /// Whether the tool's picture has come to rest over a target that was drawn. A tool that has already gone, as one that
        /// leaves on arrival, was seen on its target on the way.
        /// </summary>
        public void CheckRestsOn(DraggedTool tool, List<(Rect Area, Drawable Drawing)> targets, string what)
        {
            if (!tool.IsAlive() || TargetSight.PictureOf(tool) is not { } picture || TargetSight.OnScreen(picture) is not { } resting)
                return;
            if (!targets.Any(target => target.Area.Overlaps(resting)))
                throw step.Fault($"the {what} comes to rest at {resting}, away from every target drawn, {Listed(targets)}.");
        }

        /// <summary>Whether the target that the tool lies on is drawn over every part of the tool over it, or seen through them.</summary>
        public void CheckShows(DraggedTool tool, (Rect Area, Drawable Drawing) target, string what)
        {
            var hand = TargetSight.HintOf(tool)?.Hand;
            var parts = tool.Owner.GetAllInChildren<Drawable>()
                .Where(part => part != hand && part is not ParticleRenderer && TargetSight.OnScreen(part) is { } drawn && drawn.Overlaps(target.Area))
                .ToList();
            if (parts.Count == 0)
                throw step.Fault($"the {what} is not drawn where it lies on its target at {target.Area}.");
            if (parts.Find(part => !TargetSight.IsDrawnOver(target.Drawing, part) && !TargetSight.IsSeeThrough(part)) is { } hiding)
                throw step.Fault($"the {what} hides its target at {target.Area}, with its picture {hiding.Owner.Name}.");
        }
    }

    private static string Listed(List<(Rect Area, Drawable Drawing)> targets) =>
        string.Join(", ", targets.Select(target => $"{target.Area}"));
}
