namespace Dearloom.Playtest.Skills;

/// <summary>What the player can make out on the screen. Points are in screen pixels.</summary>
public static class Sight
{
    /// <summary>Where on a rect a press is tried: the middle first, then around it, in case something lies over the middle.</summary>
    private static readonly Vector2[] Aims = [new(0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>The middle of an interface object, or the position of any other.</summary>
    public static Vector2 PointOf(SceneObject target) =>
        IsOnCanvas(target) ? target.Rect.OnScreen().Centre : CameraOf(target).WorldToScreen(target.Position);

    /// <summary>The camera that draws an object last.</summary>
    public static Camera CameraOf(SceneObject target) =>
        Scene.FindAll<Camera>().Where(camera => camera is { IsRunning: true, Target: null } && camera.Layers.Contains(target.Layer)).MaxBy(camera => camera.Depth)
        ?? throw new PlaytestException($"No camera shows {target.Path}.");

    /// <summary>A point at which a press would land on the object now, if there is one.</summary>
    public static Vector2? ReachablePointOn(SceneObject target)
    {
        if (!target.IsAlive() || !target.IsActiveInScene)
            return null;
        foreach (var aim in Aims)
        {
            var point = IsOnCanvas(target) ? target.Rect.OnScreen().At(aim) : PointOf(target);
            if (Screen.Bounds.Contains(point) && HitTest.Reaches(point, target))
                return point;
        }
        return null;
    }

    public static bool CanReach(Component? target) => target is not null && ReachablePointOn(target.Owner) is not null;

    /// <summary>The labels that are being drawn.</summary>
    public static IEnumerable<Label> Labels() =>
        Scene.FindAll<Label>().Where(label => label is { IsRunning: true, Canvas.IsShown: true } && UiGroup.InEffect(label.Owner).Alpha > 0);

    public static bool Shows(string text) => Labels().Any(label => label.Text.Contains(text));

    public static Control? ControlSaying(string text) =>
        Labels().Where(label => label.Text == text).Select(label => label.Owner.GetInParents<Control>()).FirstOrDefault(CanReach);

    private static bool IsOnCanvas(SceneObject target) => target.HasRect && Canvas.Around(target) is not null;
}
