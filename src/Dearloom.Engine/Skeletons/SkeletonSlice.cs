namespace Dearloom.Engine.Skeletons;

/// <summary>
/// Draws the skeleton on its object from one part up to the next slice, at a sorting order of its own,
/// so that other things can come between. It acts while a <see cref="SkeletonSplit"/> beside it is enabled.
/// </summary>
public sealed class SkeletonSlice : Drawable
{
    // Whatever an animation puts just behind the first part still belongs with it.
    private const float Margin = 0.5f;

    private Skeleton? skeleton;
    private SkeletonSlot? first;

    /// <summary>The name of its backmost part.</summary>
    public string From { get; set; } = "";

    /// <summary>The depth at which it takes over; null while it does not.</summary>
    internal float? Start => IsRunning && Owner.Get<SkeletonSplit>() is { IsRunning: true } ? first?.Part.Index - Margin : null;

    public override void Draw(DrawList list)
    {
        if (skeleton is { IsRunning: true } && Start is { } start)
            skeleton.Draw(list, start);
    }

    protected override void OnStart()
    {
        skeleton = Owner.Get<Skeleton>();
        first = skeleton?.Slot(From);
    }
}
