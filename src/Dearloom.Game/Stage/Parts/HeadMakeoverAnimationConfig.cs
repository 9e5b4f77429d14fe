namespace Dearloom.Game.Stage.Parts;

/// <summary>Animation templates for the head, by name.</summary>
public sealed class HeadMakeoverAnimationConfig : Asset
{
    public List<(string Name, Template Animation)> Items { get; init; } = [];

    public Template? GetAnimation(string name) => Items.Find(item => item.Name == name).Animation;
}
