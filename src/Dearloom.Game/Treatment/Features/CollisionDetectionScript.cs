namespace Dearloom.Game.Treatment.Features;

/// <summary>Tints its quad red while anything overlaps it. Objects are told apart by name.</summary>
public sealed class CollisionDetectionScript : Component, IOverlapListener
{
    private const string Touched = "#FF7A7A";

    private readonly HashSet<string> names = [];

    /// <summary>Clear, if the text is no colour.</summary>
    public static Colour HexToColor(string text) => Colour.TryParse(text, out var colour) ? colour : Colour.Clear;

    public void OnOverlapBegan(Collider other)
    {
        names.Add(other.Owner.Name);
        Recolour();
    }

    public void OnOverlapEnded(Collider other)
    {
        if (names.Remove(other.Owner.Name))
            Recolour();
    }

    protected override void OnCreate() => Recolour();

    private void Recolour() =>
        Owner.Require<QuadRenderer>().Material.Colour = names.Count == 0 ? Colour.White : HexToColor(Touched);
}
