/*
 * Checks that the loaders deliver a sprite, a texture or parsed JSON from a streaming file, and
 * null for a missing or damaged one. Each case goes through Load, which puts the bytes in the
 * streaming folder of the running world and hands back what the loader delivered.
 */
namespace Dearloom.Tests.Core;

public sealed class TextureLoaderTests : IDisposable
{
    private static readonly byte[] Picture = Png.Encode(16, 8, new Pixel[16 * 8]);

    private readonly ScratchContent content = new();
    private readonly TestWorld world;

    public TextureLoaderTests() => world = content.Play();

    public void Dispose()
    {
        world.Dispose();
        content.Dispose();
    }

    [Fact]
    public void Files_are_delivered_at_once_and_a_missing_one_as_null()
    {
        var sprite = Load<Sprite>(TextureLoader.LoadSprite, Picture)!;
        Assert.Equal((new Vector2(16, 8), new Vector2(0.5f)), (sprite.Size, sprite.Pivot));
        Assert.Equal([4, 7], Load<int[]>(TextureLoader.LoadJson, [.. "\uFEFF[4, 7]"u8])!);
        Assert.Null(Load<Texture>(TextureLoader.LoadTexture, null));
    }

    [Fact]
    public void Damaged_files_are_logged_and_delivered_as_null()
    {
        Assert.Null(Load<int[]>(TextureLoader.LoadJson, [.. "[4,"u8]));
        Assert.Null(Load<Sprite>(TextureLoader.LoadSprite, [1, 2, 3]));
        // The closing chunk of a PNG takes 12 bytes, so a cut of 24 reaches into the chunk before
        // it.
        Assert.Null(Load<Texture>(TextureLoader.LoadTexture, Picture[..^24]));
        Assert.Equal(3, world.Logged.Count(entry => entry.IsFault));
        world.ExpectError("cannot be read");
    }

    private static T? Load<T>(Func<string, Action<T?>, IEnumerable<Wait>> loader, byte[]? file)
    {
        var path = Path.Combine(StreamingFiles.Root, "file");
        if (file is null)
            File.Delete(path);
        else
            File.WriteAllBytes(path, file);

        var delivered = new List<T?>();
        ObjectPool.SafeStartRoutine(loader("file", delivered.Add));
        // No frame has run since the routine started, so this also proves that the callback came
        // at once and only once.
        return Assert.Single(delivered);
    }
}
