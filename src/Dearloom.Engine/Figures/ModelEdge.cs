namespace Dearloom.Engine.Figures;

/// <summary>An edge between two vertices with the triangles on its sides. A hem has no <paramref name="Other"/>.</summary>
internal readonly record struct ModelEdge(int From, int To, int Triangle, int Other = ModelEdge.None)
{
    public const int None = -1;
}
