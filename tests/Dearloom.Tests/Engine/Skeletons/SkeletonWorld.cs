namespace Dearloom.Tests.Engine.Skeletons;

/// <summary>A rig on a canvas of 2 x 2 units. Every picture is a bar from the middle to the right edge.</summary>
public abstract class SkeletonWorld : TestWorld
{
    protected RigBuilder Builder { get; } =
        new(name => new(new Texture(new TextureLayout(200, 200, new(100, 90, 100, 20), 100, 20)) { Name = name }), 100, 100, 100);

    protected Skeleton Spawn() => new SceneObject("Doll").Add(new Skeleton { Rig = Builder.Build() });

    protected static DrawList Drawn(Drawable drawable)
    {
        var list = new DrawList();
        drawable.Draw(list);
        return list;
    }

    /// <summary>The names of the pictures that it draws, back to front.</summary>
    protected static string Pictures(Drawable drawable) =>
        string.Join(' ', Drawn(drawable).Batches.ToArray().Select(batch => batch.State.Texture!.Name));
}
