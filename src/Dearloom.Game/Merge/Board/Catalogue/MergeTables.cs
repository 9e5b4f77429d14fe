namespace Dearloom.Game.Merge.Board.Catalogue;

/// <summary>Reads the tables of the merge package.</summary>
public static class MergeTables
{
    /// <summary>The rows of a table, which goes by the name of its class unless another is given.</summary>
    public static List<TRow> Rows<TTable, TRow>(string? name = null) where TTable : DataConfigBase<TRow>
    {
        name ??= typeof(TTable).Name;
        return BundleSourceProvider.Merge.LoadAsset<TTable>(name)?.Data
            ?? throw new InvalidDataException($"The table {name} is not installed.");
    }
}
