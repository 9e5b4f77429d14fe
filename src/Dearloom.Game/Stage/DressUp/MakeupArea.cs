namespace Dearloom.Game.Stage.DressUp;

/// <summary>The dress-up screen's list of make-up.</summary>
public sealed class MakeupArea() : CategoryList(Type)
{
    public const string Type = "Makeup";
}
