namespace Dearloom.Game.Core.Effects;

/// <summary>Gives the drawable beside it a fixed sorting order.</summary>
public sealed class SortOrder : Component
{
    public int MyOrder;

    public void Apply() => Owner.Require<Drawable>().SortingOrder = MyOrder;

    protected override void OnStart() => Apply();
}
