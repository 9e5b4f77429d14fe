namespace Dearloom.Engine.Tweening;

/// <summary>The tweens of one game, advanced once a frame in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public Tween[] Find(object? key)
    {
        // A rect's tweens are those of its object.
        var wanted = key is UiRect rect ? rect.Owner : key;
        return wanted is null ? [] : [.. tweens.Where(tween => IsRunning(tween) && tween.IsKnownAs(wanted))];
    }

    public void Step()
    {
        // What a callback starts has had no share of this frame, so it waits for the next.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.Parent is null)
                    tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Drop();
                Log.Exception(exception);
            }
        }

        tweens.RemoveAll(static tween => !IsRunning(tween));
    }

    private static bool IsRunning(Tween tween) => tween.Parent is null && !tween.IsDone;
}
