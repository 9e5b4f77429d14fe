namespace Dearloom.Engine.Storage;

/// <summary>Why a profile folder cannot be used.</summary>
public enum ProfileProblem
{
    Unwritable,
    InUse,
}
