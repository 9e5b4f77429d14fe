/*
 * Checks the file helpers of the package tooling: copies, hashes, lengths and downloads over HTTP.
 * Each test works in its own temporary folder, which At turns into full paths and Dispose deletes
 * with its contents. An open TestWorld collects the logged errors and moves the download along.
 */
using Dearloom.Game.Shell.Packages.Tooling;

namespace Dearloom.Tests.Shell;

public sealed class PackageToolingTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_build_is_copied_over_the_last_without_its_side_files()
    {
        using var world = new TestWorld();
        Write("from/deep/a.package", "abc");
        Write("from/deep/a.package.manifest", "side");
        Write("to/deep/a.package", "stale");

        AssetBundleUtil.CopyFolder(At("from"), At("to"));
        AssetBundleUtil.CopyFile(At("to/deep/a.package"), At("new/b.package"));

        // The .manifest file is left out of the copy. The hash is the MD5 of "abc", which proves
        // that the stale package was overwritten before it was copied on into a folder that did
        // not exist yet.
        Assert.Single(Directory.GetFiles(At("to/deep")));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", AssetBundleUtil.GetFileHash(At("new/b.package")));
        Assert.Equal((3, 0), (AssetBundleUtil.GetFileLength(At("new/b.package")), AssetBundleUtil.GetFileLength(At("none"))));
        Assert.Null(AssetBundleUtil.GetFileHash(At("none")));
        world.ExpectError(At("none"));
    }

    [Theory]
    [InlineData("200 OK", 3, true, "new")]
    [InlineData("200 OK", 9, false, "old")]
    [InlineData("404 Not Found", 3, false, "old")]
    public void A_failed_or_cut_off_download_is_reported_and_leaves_the_old_file(
        string status, int promised, bool succeeds, string content)
    {
        Write("a.package", "old");
        // The body is the three bytes "new" in each case. A promised length of 9 therefore ends
        // six bytes short, and the 404 fails although its body is complete; both must leave "old"
        // in place.
        using var server = new CannedServer($"HTTP/1.1 {status}\r\nContent-Length: {promised}\r\n\r\nnew");
        using var world = new TestWorld(new GameSetup { Http = server.Transport });
        bool? reported = null;

        var call = AssetBundleUtil.DownloadFile("http://game.invalid/a", At("a.package"), append: false, timeout: 0,
            operation => reported = AssetBundleUtil.TryGetDataFromWebRequestOperation(operation, out _));
        // Null means that no answer has come yet, as distinct from false for a failed download.
        while (reported is null)
            world.Step();

        Assert.Equal((succeeds, content), (reported, File.ReadAllText(At("a.package"))));
        if (!succeeds)
            world.ExpectError(call.Error);
    }

    private string At(string path) => Path.Combine(folder.FullName, path);

    private void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(At(path))!);
        File.WriteAllText(At(path), text);
    }
}
