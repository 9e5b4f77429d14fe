namespace Dearloom.Engine.Storage;

/// <summary>The profile folder cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class ProfileException(ProfileProblem problem, string message, Exception cause) : Exception(message, cause)
{
    public ProfileProblem Problem { get; } = problem;
}
