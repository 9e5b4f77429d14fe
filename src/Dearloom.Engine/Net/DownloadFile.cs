namespace Dearloom.Engine.Net;

/// <summary>Where a download goes: in place of the file's content, or after it.</summary>
public sealed record DownloadFile(string Path, bool Append = false)
{
    /// <summary>Works on a copy, so that a failure half-way leaves the file as it was.</summary>
    internal void Write(byte[] body)
    {
        var target = new FileInfo(Path);
        var draft = target.FullName + ".part";
        target.Directory?.Create();
        try
        {
            File.WriteAllBytes(draft, Append && target.Exists ? File.ReadAllBytes(Path) : []);
            File.AppendAllBytes(draft, body);
            File.Move(draft, Path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
