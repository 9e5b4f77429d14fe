/*
 * Checks how packages are baked, opened, loaded from and refused when broken, along with the
 * library, scenes, streaming files and pictures. ScratchContent writes source files and bakes
 * them, and Play starts a world on the result. Assets come from those files or from the methods in
 * Builders, which RecipeBook.Scan collects by their attributes. Library looks assets up by package
 * and name, while Package works on a single file.
 */
using SkiaSharp;

namespace Dearloom.Tests.Engine.Assets;

public sealed class PackageTests : IDisposable
{
    /// <summary>
    /// The picture and the table are both called Coin, so only the requested type can tell them
    /// apart. The byte order mark must not show up in the loaded text.
    /// </summary>
    private readonly ScratchContent content = new ScratchContent()
        .Write("packages/game/art/Coin.svg", """<svg size="4"/>""")
        .Write("packages/game/tables/Coin.csv", "\uFEFFworth")
        .Write("builtin/LocalData/LevelList.json", "[]");

    private string GameFile => content.Baked.PathOfPackage("game");

    public void Dispose() => content.Dispose();

    [Fact]
    public void One_name_gives_a_different_asset_for_each_type_and_each_game_has_its_own()
    {
        using var world = content.Play(RecipeBook.Scan(typeof(Builders)));
        var package = Package.Open(GameFile);

        var sprite = package.Load<Sprite>("Coin")!;
        Assert.Same(sprite.Texture, package.Load<Texture>("Coin"));
        // The template comes from a builder that asks the library for the sprite, and it has to
        // get the very object that the package gave out.
        Assert.Same(sprite, package.Load<Template>("Coin")!.Instantiate<SpriteRenderer>().Sprite);
        Assert.Equal("worth", package.Load<TextAsset>("Coin")!.Text);
        Assert.Null(package.Load<SpriteAtlas>("Coin"));
        // Names are case-sensitive, and an asset built in code counts as contained although no
        // file holds it.
        Assert.Equal([true, true, false], ((string[])["Coin", "note_1", "coin"]).Select(package.Contains));
        Assert.Equal("[]", Library.BuiltIn<TextAsset>("LocalData/LevelList")!.Text);

        world.Restart();
        Assert.NotSame(sprite, Library.Get<Sprite>("game", "Coin"));
    }

    [Fact]
    public void Assets_and_scenes_built_in_code_need_no_content_folder_and_a_wrong_name_is_an_error()
    {
        using var world = new TestWorld(new() { Recipes = RecipeBook.Scan(typeof(Builders)) });
        Assert.Equal("note_1", Library.Get<TextAsset>("game", "note_1")!.Name);
        // Declared by a method for "game" but moved by In("font"), so only "font" has it.
        Assert.Equal("two", Library.Get<TextAsset>("font", "note_2")!.Text);
        Assert.Null(Library.Get<TextAsset>("game", "note_2"));
        world.ExpectError("'game' has no TextAsset called 'note_2'");
        // The recipe asks for its own asset, which must end in an exception rather than in endless
        // recursion.
        Assert.Throws<InvalidOperationException>(() => Library.Get<TextAsset>("game", "Endless"));

        Scene.Load("Attic");
        // The failed load must not displace the one already asked for: the Attic's trunk is there
        // after the step.
        Scene.Load("Cellar");
        world.ExpectError("'Cellar'");
        world.Step();
        Assert.NotNull(Scene.Find("Trunk"));
    }

    [Fact]
    public void A_package_builds_what_its_own_table_lists_and_no_other_package_does()
    {
        using var world = content.Write("packages/game/tables/listed.csv", "\uFEFFheard\nsung")
            .Play(RecipeBook.Scan(typeof(Builders)));

        // The names are the lines as written and the texts are in capitals. "heard" is found only
        // if the byte order mark before it has been removed.
        Assert.Equal(["HEARD", "SUNG"], ((string[])["heard", "sung"]).Select(name => Library.Get<TextAsset>("game", name)!.Text));
        Assert.Contains("sung", Library.PackageNamed("game").AssetNames);
        Assert.Equal("note_1", Library.Get<TextAsset>("game", "note_1")!.Name);
        // The same recipe method runs for "font" too, but finds no table there and yields nothing.
        Assert.False(Library.PackageNamed("font").Contains("heard"));
    }

    [Fact]
    public void A_request_completes_once_on_a_later_frame_or_when_it_is_read()
    {
        using var world = content.Play();
        List<string> heard = [];
        var (waited, hurried) = (Package.OpenAsync(content.Baked.PathOfPackage("font")), Package.OpenAsync(GameFile));
        waited.Completed.Add(done => heard.Add(done.Result!.Name));
        hurried.Completed.Add(done => heard.Add(done.Result!.Name));

        // Reading Result finishes this request on the spot and calls its handler, while the other
        // one waits for the next frame.
        var coin = hurried.Result!.LoadAsync<Sprite>("Coin");
        Assert.Equal(["game"], heard);
        Assert.False(waited.IsDone || coin.IsDone);

        world.Step();
        Assert.Equal(["game", "font"], heard);
        Assert.True(coin.IsDone);
    }

    [Theory]
    [InlineData("deleted", "is missing")]
    [InlineData("emptied", "is damaged")]
    [InlineData("cut short", "is damaged")]
    [InlineData("one bit flipped", "is damaged")]
    public void A_broken_package_is_named_however_it_is_opened(string harm, string problem)
    {
        using var world = content.Play();
        var bytes = File.ReadAllBytes(GameFile);
        File.Delete(GameFile);
        // Changes the lowest bit of the last byte. The length stays the same, so only a check of
        // the contents can notice it.
        byte[] flipped = [.. bytes[..^1], (byte)(bytes[^1] ^ 1)];
        if (harm != "deleted")
            File.WriteAllBytes(GameFile, harm switch { "emptied" => [], "cut short" => bytes[..^3], _ => flipped });

        Assert.Contains($"'game' {problem}", Assert.Throws<PackageException>(() => Package.Open(GameFile)).Message);
        Assert.Equal("game", Assert.Throws<PackageException>(content.Baked.Verify).PackageName);
        // Opening in the background does not throw; the failure arrives in Error, with a null
        // Result.
        var request = Package.OpenAsync(GameFile);
        world.Step();
        Assert.Equal((null, "game"), (request.Result, request.Error?.PackageName));
    }

    [Fact]
    public void The_manifest_lists_indirect_dependencies_once_and_outlives_its_package()
    {
        // "font" is needed twice and leads back to "game". It must be listed once and "game" not
        // at all, with "art" after the packages it needs itself.
        using var world = content.Write("packages.txt", "game: art font # needs both\nart: font sound\nfont: game\nsound").Play();
        var package = Package.Open(content.Baked.ManifestPath);
        var manifest = package.Load<PackageManifest>("AssetBundleManifest")!;
        package.Unload(releaseAssets: false);

        // Asked after the package was unloaded with its assets kept, so the manifest must not
        // depend on the open package.
        Assert.Equal(["font.package", "sound.package", "art.package"], manifest.DependenciesOf(Package.Open(GameFile).FileName));
        Assert.NotSame(package, Package.Open(content.Baked.ManifestPath));
    }

    [Fact]
    public void A_streaming_path_cannot_leave_the_streaming_folder()
    {
        using var world = content.Write("streaming/Res/face.layout.svg", "<svg/>").Play();
        var outside = content.Baked.PathOfPackage(Package.BuiltIn);
        // The copy lies beside the root, and its path begins with the root's own text, so
        // comparing the start of the path without a separator would let it through.
        File.Copy(outside, StreamingFiles.Root + "-too");

        // Going up is allowed as long as the path ends inside the root. The file written as
        // face.layout.svg is found as face.svg.
        Assert.Equal("<svg/>", StreamingFiles.ReadText("Res/../Res/face.svg"));
        // The folder, the empty path and the one with a null character must give null too, not an
        // exception.
        Assert.All(["../builtin.package", "../streaming-too", outside, "Res", "", "a\0"],
            path => Assert.Null(StreamingFiles.ReadBytes(path)));
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void A_picture_from_another_program_loads_whole_and_the_right_way_up(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(16, 32);
        bitmap.Erase(SKColors.Black);
        // Whitens the top half. The edge at row 16 falls between JPEG blocks, so the lossy format
        // does not blur it.
        bitmap.Erase(SKColors.White, SKRectI.Create(16, 16));

        var texture = new PictureFile(bitmap.Encode(format, 100).ToArray()).ToTexture();
        Assert.Equal(new Vector2(16, 32), texture.Size);
        // Pixels start at the bottom row: the first is black and the last, at the top, is white.
        Assert.Equal([new Pixel(0, 0, 0), Pixel.White], [texture.Pixels[0], texture.Pixels[^1]]);
        Assert.Throws<InvalidDataException>(() => new PictureFile("not a picture"u8.ToArray()));
    }

    /// <summary>
    /// Verifies the real content installed with the build, not a scratch folder.
    /// </summary>
    [Fact]
    public void The_build_leaves_whole_content_where_its_programs_find_it() => ContentFolder.Installed!.Verify();

    private static class Builders
    {
        /// <summary>
        /// With only a package given, the asset takes the method's name.
        /// </summary>
        [BuiltAsset("game")]
        private static SceneObject Coin() =>
            new SceneObject("Coin").With(new SpriteRenderer { Sprite = Library.Get<Sprite>("game", "Coin") });

        /// <summary>
        /// One method can supply several assets, each named by its recipe.
        /// </summary>
        [BuiltAsset("game")]
        private static IEnumerable<AssetRecipe> Notes() =>
        [
            AssetRecipe.Of("note_1", () => new TextAsset("one")),
            AssetRecipe.Of("note_2", () => new TextAsset("two")).In("font"),
        ];

        [BuiltAsset("game")]
        private static TextAsset Endless() => Library.Get<TextAsset>("game", "Endless")!;

        // Each line of a package's table "listed" is a text of its own, in capitals.
        [ListedAssets]
        private static IEnumerable<AssetRecipe> Listed(Package package) =>
            package.Load<TextAsset>("listed")?.Text.Split('\n')
                .Select(line => AssetRecipe.Of(line, () => new TextAsset(line.ToUpperInvariant()))) ?? [];

        [BuiltAsset(Package.BuiltIn, "Attic")]
        private static SceneTemplate AtticScene() => new("Attic", scene => new SceneObject("Trunk").SetParent(scene, false));
    }
}
