using System.Collections;

namespace Dearloom.Game.Shell.Tables;

/// <summary>A table of typed rows that a package holds ready made.</summary>
public abstract class DataConfigBase<T> : Asset, IDataConfig
{
    public List<T> Data = [];

    public virtual void Init() => Data ??= [];

    /// <summary>A list is taken as it is, and so shared with the caller; any other sequence is copied.</summary>
    public virtual void Assign(IEnumerable? rows)
    {
        switch (rows)
        {
            case List<T> list:
                Data = list;
                break;
            case IEnumerable<T> sequence:
                // The sequence may be reading from the very list that is about to be emptied.
                var copy = sequence.ToArray();
                Init();
                Data.Clear();
                Data.AddRange(copy);
                break;
            default:
                Refuse("assign enumerable", rows);
                break;
        }
    }

    public virtual void Add(object? row)
    {
        if (row is T typed)
            Add(typed);
        else
            Refuse("add item", row);
    }

    public void Add(T row) => Data.Add(row);

    private static void Refuse(string deed, object? value) =>
        Log.Info($"Can not {deed}: {value}, type: {value?.GetType().ToString() ?? "null"}, to List<{typeof(T)}> Data!");
}
