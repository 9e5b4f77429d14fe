namespace Dearloom.Game.Stage.DressUp;

/// <summary>The dress-up screen's list of clothes, hair and accessories.</summary>
public sealed class ClothingArea() : CategoryList(Type)
{
    public const string Type = "Costumes";
}
