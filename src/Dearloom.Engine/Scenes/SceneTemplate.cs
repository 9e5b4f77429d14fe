namespace Dearloom.Engine.Scenes;

/// <summary>A scene as it starts. Its builder puts the scene's roots under the object that it is given.</summary>
public sealed class SceneTemplate : Asset
{
    private readonly Template template;

    public SceneTemplate(string name, Action<SceneObject> builder)
    {
        Name = name;
        template = Template.Build(() =>
        {
            var scene = new SceneObject(name);
            builder(scene);
            return scene;
        });
    }

    internal void Enter() => template.Root.CopyChildrenAsRoots();
}
