using System.Collections;

namespace Dearloom.Game.Shell.Tables;

/// <summary>A table of typed rows, for those who fill it without knowing the type.</summary>
public interface IDataConfig
{
    void Init();

    void Assign(IEnumerable? rows);

    void Add(object? row);
}
