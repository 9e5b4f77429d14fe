using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Dearloom.Engine.Rendering.Texture;

namespace Dearloom.Desktop.Graphics;

/// <summary>
/// Uploads textures when they are first drawn, makes their mipmaps after that frame, and frees those that are gone or have
/// long gone unused.
/// </summary>
public sealed class GpuTextures
{
    private const int ScratchPixels = 1 << 18;
    private const int FramesBetweenSweeps = 30;
    private const long BytesDecodedAtOnce = 48 << 20;

    // A new screen's worth of pictures is a sign that the last screen's have gone; they are freed then, not a sweep later.
    private const long BytesDecodedBeforeSweeping = 32 << 20;

    // Uploading again costs a decode, so unused pictures stay for as long as there is room for them.
    private const long RoomyBytes = 96 << 20;
    private const int IdleFrames = 120;

    private readonly GL gl;
    private readonly ConditionalWeakTable<Texture, GpuTexture> byTexture = [];
    private readonly List<GpuTexture> copies = [];
    private readonly Pixel[] scratch = new Pixel[ScratchPixels];
    private readonly List<Texture> fresh = [];
    private readonly Dictionary<Texture, Pixel[]> decoded = [];
    private readonly DriverScenes scenesToDrop;

    // Making mipmaps costs more than uploading, so a new screen shows first and gets them at the end of its next frame.
    private List<GpuTexture> lackingMipmaps = [], dueMipmaps = [];
    private int nextFresh;
    private long bytesDecoded;
    private readonly Texture white = new(new(1, 1), [Pixel.White]);
    private long frame;

    internal GpuTextures(GL gl) => (this.gl, scenesToDrop) = (gl, new(gl));

    public int Count => copies.Count;

    /// <summary>
    /// Whether what is drawn now is drawn again next frame, as the screen is, so that its mipmaps can wait. What goes into a
    /// render texture stays there, and must have them at once.
    /// </summary>
    internal bool IsRedrawn { get; set; }
    public long Bytes { get; private set; }

    /// <summary>Frees what is no longer wanted. It also happens by itself, about twice a second.</summary>
    public void Sweep() => Sweep(IdleFrames, bytesComing: 0);

    private void Sweep(int idleFrames, long bytesComing)
    {
        var bytesBefore = Bytes;
        var isCrowded = Bytes + bytesComing > RoomyBytes;
        if (isCrowded)
            copies.Sort(static (a, b) => b.LastUsedFrame.CompareTo(a.LastUsedFrame));
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            var copy = copies[i];
            var canMakeRoom = isCrowded && copy.Framebuffer == 0 && frame - copy.LastUsedFrame > idleFrames;
            if (!copy.IsOrphan && !canMakeRoom)
                continue;

            Bytes -= copy.Bytes;
            copy.Dispose();
            copies.RemoveAt(i);
        }
        if (Bytes < bytesBefore)
        {
            scenesToDrop.Drop();
            NativeHeap.GiveBackFreedPages();
        }
    }

    internal void Bind(Texture? texture, int unit)
    {
        texture ??= white;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = CopyOf(texture);
        copy.Bind(texture, scratch, DecodedAhead(texture));
        if (!copy.LacksMipmaps)
            return;
        if (!IsRedrawn)
            copy.MakeMipmaps();
        else if (!lackingMipmaps.Contains(copy) && !dueMipmaps.Contains(copy))
            lackingMipmaps.Add(copy);
    }

    /// <summary>
    /// Notes the pictures that a list shows for the first time, to be decoded and premultiplied side by side when the first is bound.
    /// </summary>
    /// <remarks>A new screen brings many, and one after the other they would hold up its first frame.</remarks>
    internal void DecodeAhead(ReadOnlySpan<DrawBatch> batches)
    {
        fresh.Clear();
        nextFresh = 0;
        foreach (ref readonly var batch in batches)
        {
            if (batch.State.Texture is { } texture && IsFresh(texture) && !fresh.Contains(texture))
                fresh.Add(texture);
        }

        // A new screen's worth of pictures: what this frame has not drawn so far belongs to the screen that it replaces, and is
        // let go before the new pictures come, not beside them. Whatever is still drawn later is uploaded again.
        var bytesComing = fresh.Sum(BytesOf);
        if (bytesComing < BytesDecodedBeforeSweeping)
            return;
        foreach (ref readonly var batch in batches)
        {
            if (batch.State.Texture is { } texture && byTexture.TryGetValue(texture, out var copy))
                copy.LastUsedFrame = frame;
        }
        Sweep(idleFrames: 0, bytesComing);
    }

    private Pixel[]? DecodedAhead(Texture texture)
    {
        if (decoded.Remove(texture, out var pixels))
            return pixels;
        var place = fresh.IndexOf(texture, nextFresh);
        if (place < 0)
            return null;

        // A few at a time, up to a set amount of pixels, so that a new screen does not hold all of its pictures twice at once.
        var (end, bytes) = (place + 1, BytesOf(texture));
        while (end < fresh.Count && bytes + BytesOf(fresh[end]) <= BytesDecodedAtOnce)
            bytes += BytesOf(fresh[end++]);
        nextFresh = end;
        Decode(fresh.GetRange(place, end - place));
        return decoded.Remove(texture, out pixels) ? pixels : null;
    }

    private void Decode(List<Texture> pictures)
    {
        var results = new Pixel[]?[pictures.Count];
        Parallel.For(0, pictures.Count, i =>
        {
            results[i] = pictures[i].DecodeToUpload();
            if (results[i] is { } pixels && !pictures[i].IsData)
                PixelAlpha.Premultiply(pixels);
        });
        for (var i = 0; i < pictures.Count; i++)
        {
            if (results[i] is { } pixels)
                (decoded[pictures[i]], bytesDecoded) = (pixels, bytesDecoded + BytesOf(pictures[i]));
        }
    }

    private static long BytesOf(Texture texture) => (long)texture.StoredWidth * texture.StoredHeight * Unsafe.SizeOf<Pixel>();

    private bool IsFresh(Texture texture) =>
        texture is not RenderTexture
        && (!byTexture.TryGetValue(texture, out var copy) || copy.IsDisposed || copy.IsOrphan || copy.IsEmpty);

    internal uint FramebufferOf(RenderTexture? target) => target is null ? 0 : CopyOf(target).Framebuffer;

    internal void EndFrame()
    {
        // Pictures decoded for batches that were not drawn after all are decoded again when they are.
        decoded.Clear();
        fresh.Clear();
        foreach (var copy in dueMipmaps)
            copy.MakeMipmaps();
        dueMipmaps.Clear();
        (dueMipmaps, lackingMipmaps) = (lackingMipmaps, dueMipmaps);
        frame++;
        if (bytesDecoded >= BytesDecodedBeforeSweeping)
        {
            // Until the collector has been, the pictures that are gone do not look gone.
            bytesDecoded = 0;
            GC.Collect();
            Sweep();
        }
        else if (frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    private GpuTexture CopyOf(Texture texture)
    {
        if (!byTexture.TryGetValue(texture, out var copy) || copy.IsDisposed || copy.IsOrphan)
        {
            copy = new(gl, texture);
            byTexture.AddOrUpdate(texture, copy);
            copies.Add(copy);
            Bytes += copy.Bytes;
        }
        copy.LastUsedFrame = frame;
        return copy;
    }
}
