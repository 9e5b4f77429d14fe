namespace Dearloom.Engine.Input;

/// <summary>Finds what lies under a screen point. What is drawn last is hit first.</summary>
public static class HitTest
{
    public static Roster<IHitSource> Sources => PerGame.Of<Roster<IHitSource>>();

    /// <summary>What a press here would land on.</summary>
    public static Hit? Top(Vector2 point)
    {
        Hit? top = null;
        foreach (var source in Sources)
            if (source.HitAt(point) is { } hit && hit.Covers(top))
                top = hit;
        return top;
    }

    /// <summary>Whether a press here would land on the object or on something within it.</summary>
    public static bool Reaches(Vector2 point, SceneObject target) => Top(point)?.Target.IsWithin(target) == true;

    public static bool IsOverInterface(Vector2 point)
    {
        foreach (var source in Sources)
            if (source.IsInterface && source.HitAt(point) != null)
                return true;
        return false;
    }
}
