/*
 * Provides the file work around packages: downloads to memory or to disk, copies, hashes and
 * sizes. Both downloads go through Send, which returns the running HttpCall and hands the
 * completion callback an IPending. The callback can pass that operation to the Try methods to get
 * the call or its bytes back, and to DisposeWebRequestByOperation when it has finished with them.
 * Copying runs inside Guard.Run, folder by folder.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Dearloom.Game.Shell.Packages.Tooling;

/// <summary>Copies, hashes and downloads package files. Failures are logged, never thrown.</summary>
public static class AssetBundleUtil
{
    /// <summary>
    /// Matched against the end of the file name: "ui.manifest" is left out, while a package named
    /// "ui" is copied.
    /// </summary>
    private static readonly string[] SideFiles = [".meta", ".manifest"];

    /// <summary>A time-out of 0 or less waits for ever.</summary>
    public static HttpCall DownloadData(string url, int timeout, Action<IPending>? completed) => Send(new(url), timeout, completed);

    /// <summary>The file is touched only by a download that arrives whole.</summary>
    public static HttpCall DownloadFile(string url, string path, bool append, int timeout, Action<IPending>? completed) =>
        Send(new(url) { SaveTo = new(path, append) }, timeout, completed);

    public static bool TryGetWebRequestFromOperation(IPending? operation, [NotNullWhen(true)] out HttpCall? request)
    {
        // A null operation fails the cast as well, so it is logged and gives false like one of the
        // wrong type.
        request = operation as HttpCall;
        if (request is null)
            Log.Error("The operation is not the sending of a web request!");
        return request is not null;
    }

    /// <summary>What was received is handed out even when the request failed.</summary>
    public static bool TryGetDataFromWebRequestOperation(IPending? operation, out byte[]? data)
    {
        data = TryGetWebRequestFromOperation(operation, out var request) ? request.Bytes : null;
        // Only a finished failure is logged here. A call still under way also returns false, but
        // without an error.
        if (request is { IsDone: true, Succeeded: false })
            Log.Error(request.Error);
        return request is { Succeeded: true };
    }

    public static void DisposeWebRequestByOperation(IPending? operation)
    {
        if (TryGetWebRequestFromOperation(operation, out var request))
            request.Dispose();
    }

    /// <summary>Leaves out the build's side files. A failure ends only the folder in which it happens.</summary>
    public static void CopyFolder(string source, string destination)
    {
        // Checked before the destination is created, so a missing source leaves no empty folder
        // behind.
        if (!Directory.Exists(source))
        {
            Log.Error($"SourceFolder: {source} does not exist!");
            return;
        }

        Guard.Run(() =>
        {
            Directory.CreateDirectory(destination);
            foreach (var file in Directory.GetFiles(source).Where(file => !SideFiles.Any(file.EndsWith)))
                File.Copy(file, Path.Combine(destination, Path.GetFileName(file)), overwrite: true);
            // Each subfolder's call has its own guard, so a failure in one does not stop its
            // siblings. Files of this folder come first; if one of them fails, no subfolder is
            // reached.
            foreach (var folder in Directory.GetDirectories(source))
                CopyFolder(folder, Path.Combine(destination, Path.GetFileName(folder)));
        });
    }

    /// <summary>
    /// The destination needs a folder part: "out/a.txt" creates "out" if it is missing, but a bare
    /// "a.txt" is refused with an error. An existing file is overwritten.
    /// </summary>
    public static void CopyFile(string? source, string? destination) => Guard.Run(() =>
    {
        if (string.IsNullOrEmpty(source) || string.IsNullOrEmpty(destination))
            Log.Error($"File name IsNullOrEmpty, sourceFile: {source}, destFile: {destination}.");
        else if (!File.Exists(source))
            Log.Error($"Source file does not exists, sourceFile: {source}");
        else if (Path.GetDirectoryName(destination) is not { Length: > 0 } folder)
            Log.Error($"Destination directory name IsNullOrEmpty, destFile: {destination}");
        else
            File.Copy(source, Path.Combine(Directory.CreateDirectory(folder).FullName, Path.GetFileName(destination)), overwrite: true);
    });

    /// <summary>The file's MD5 in lower-case hexadecimal; null when it cannot be read.</summary>
    public static string? GetFileHash(string path, MD5? hasher = null)
    {
        try
        {
            using var file = File.OpenRead(path);
            // A given hasher is used and left undisposed for the caller to use again; without one,
            // the static MD5 method does the work.
            return Convert.ToHexStringLower(hasher?.ComputeHash(file) ?? MD5.HashData(file));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"ComputeHash failed! filePath: {path}");
            Log.Exception(failure);
            return null;
        }
    }

    /// <summary>
    /// Gives 0 for a missing file as well as for an empty one, so 0 does not prove that the file
    /// exists.
    /// </summary>
    public static long GetFileLength(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    /// <summary>
    /// Timeout and callback are set before sending, so a call that ends quickly still finds its
    /// listener. A null callback adds nothing.
    /// </summary>
    private static HttpCall Send(HttpCall call, int timeout, Action<IPending>? completed)
    {
        call.Timeout = timeout;
        call.Completed += completed;
        return call.Send();
    }
}
