/*
 * Exercises the loading and unloading of asset packages, both blocking and in the background,
 * against a small scratch content folder. Each test gets its own folder and a TestWorld playing
 * it, and steps that world where background requests need time to finish. AssetBundleManager works
 * on packages by name, while BundleSourceProvider.Merge is a view of the "game" package.
 */
using Dearloom.Content;

namespace Dearloom.Tests.Shell;

public sealed class PackageLoadingTests : IDisposable
{
    /// <summary>
    /// Each line of packages.txt names a package and, after the colon, what it depends on: game and
    /// asmr share font, which needs nothing.
    /// </summary>
    private readonly ScratchContent content = new ScratchContent()
        .Write("packages.txt", "game: font\nasmr: font\nfont")
        .Write("packages/game/note.txt", "hello")
        .Write("packages/game/other.txt", "again");

    private readonly TestWorld world;

    public PackageLoadingTests() => world = content.Play(GameContent.Recipes);

    public void Dispose()
    {
        content.Dispose();
        world.Dispose();
    }

    [Fact]
    public void A_package_that_is_still_on_its_way_serves_its_assets_at_once()
    {
        var heard = new List<Package?>();
        BundleSourceProvider.Merge.LoadBundleAsync();
        AssetBundleManager.LoadAssetBundleAsync("game", heard.Add);
        // An empty asset name yields null and must not force the pending load to finish, so the
        // listener has still heard nothing.
        Assert.Null(BundleSourceProvider.Merge.LoadAsset<TextAsset>(""));
        Assert.Empty(heard);

        // A real name is answered before any step, which means the pending load is completed on
        // the spot. The waiting listener must still be told once, with that same package.
        Assert.Equal("hello", BundleSourceProvider.Merge.LoadAsset<TextAsset>("note")?.Text);
        world.Step(2);
        Assert.Equal([BundleSourceProvider.Merge.Bundle], heard);
        Assert.False(BundleSourceProvider.Merge.AsyncLoading);
    }

    [Fact]
    public void A_damaged_package_is_named_once_and_then_has_nothing()
    {
        File.WriteAllText(content.Baked.PathOfPackage("game"), "rubbish");
        Assert.Null(BundleSourceProvider.Merge.LoadAsset<TextAsset>("note"));
        world.ExpectError("Load AssetBundle game error: Null AssetBundle!");

        // A later attempt must not hang in the loading state: the package counts as having no
        // assets, and no second error is expected.
        BundleSourceProvider.Merge.LoadBundleAsync();
        Assert.False(BundleSourceProvider.Merge.HasAsset("note") || BundleSourceProvider.Merge.AsyncLoading);
    }

    [Fact]
    public void A_shared_dependency_goes_with_the_last_package_that_needs_it()
    {
        AssetBundleManager.LoadAssetBundle("game");
        AssetBundleManager.LoadAssetBundleAsync("asmr", null);
        world.Step(2);
        var font = Library.PackageNamed("font");

        // Unloading game leaves font in use by asmr, so the same instance remains. Unloading asmr
        // removes its last user, and the next lookup has to load a new one.
        AssetBundleManager.UnloadAssetBundle("game", true);
        Assert.Same(font, Library.PackageNamed("font"));
        AssetBundleManager.UnloadAssetBundle("asmr", true);
        Assert.NotSame(font, Library.PackageNamed("font"));
    }

    [Fact]
    public void Requests_for_one_asset_are_each_answered_once_the_untyped_first()
    {
        var heard = new List<string>();
        // The typed request is made first but answered last. The request for int cannot be met by
        // an asset type, so it is refused with null, which leaves nothing after the space in
        // "refused ".
        AssetBundleManager.GetAssetAsync<TextAsset>("game", "note", asset => heard.Add($"typed {asset?.Text}"));
        AssetBundleManager.GetAssetAsync(typeof(TextAsset), "game", "note", asset => heard.Add($"untyped {asset?.Name}"));
        AssetBundleManager.GetAssetAsync(typeof(int), "game", "note", asset => heard.Add($"refused {asset}"));
        world.Step(4);

        world.ExpectError("can not cast");
        Assert.Equal(["refused ", "untyped note", "typed hello"], heard);
    }

    [Fact]
    public void Unloading_from_within_an_unload_only_warns()
    {
        var before = AssetBundleManager.LoadAssetBundle("game")!.Load<TextAsset>("note");
        // This callback is still waiting when the unload below starts, so it runs inside it and
        // asks for another. The inner call only logs "Is unloading!", and the outer one still
        // completes, as the fresh note instance shows. The second request has no callback, which
        // must be accepted.
        AssetBundleManager.GetAssetAsync<TextAsset>("game", "note", _ => AssetBundleManager.ClearAllLoadedAssets("game"));
        AssetBundleManager.GetAssetAsync<TextAsset>("game", "other", null);
        AssetBundleManager.UnloadAllLoadedAssets("game");

        Assert.Single(world.Logged, entry => entry.Message == "Is unloading!");
        Assert.NotSame(before, AssetBundleManager.GetAsset<TextAsset>("game", "note"));
    }
}
