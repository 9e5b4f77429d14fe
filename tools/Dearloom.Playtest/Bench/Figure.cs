namespace Dearloom.Playtest.Bench;

/// <summary>A measurement beside its budget, which is a ceiling unless it says otherwise.</summary>
public sealed record Figure(string Name, double Value, double Budget, string Detail = "", bool IsFloor = false)
{
    public bool IsMet => IsFloor ? Value >= Budget : Value <= Budget;

    public override string ToString() =>
        $"{(IsMet ? "met   " : "MISSED")} {Name,-58} {Value,9:0.##}  {(IsFloor ? ">=" : "<=")} {Budget,-5} {Detail}".TrimEnd();
}
