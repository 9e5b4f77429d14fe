namespace Dearloom.Tests.Engine.Skeletons;

/// <summary>A rig on a canvas with its origin at (100, 100) and 100 pixels to the unit. Every picture is 200 x 200, drawn at x 100-200, y 90-110.</summary>
public abstract class SkeletonWorld : TestWorld
{
    protected RigBuilder Builder { get; } =
        new(name => new Sprite(new Texture(new TextureLayout(200, 200, new(100, 90, 100, 20), 100, 20)) { Name = name }), 100, 100, 100);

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
