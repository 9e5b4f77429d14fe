namespace Dearloom.Engine.Assets;

/// <summary>A package file is missing or damaged. The message is one line, fit to show to the player.</summary>
public sealed class PackageException(string path, string problem, Exception? cause = null)
    : Exception($"The package '{Path.GetFileNameWithoutExtension(path)}' {problem} ({path}).", cause)
{
    public string PackageName { get; } = Path.GetFileNameWithoutExtension(path);
}
