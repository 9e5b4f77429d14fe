using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Dearloom.Engine.Rendering.Texture;

namespace Dearloom.Desktop.Graphics;

/// <summary>Uploads textures when they are first drawn, and frees those that are gone or have long gone unused.</summary>
public sealed class GpuTextures
{
    private const int ScratchPixels = 1 << 18;
    private const int FramesBetweenSweeps = 30;

    // Uploading again costs a decode, so unused pictures stay for as long as there is room for them.
    private const long RoomyBytes = 96 << 20;
    private const int IdleFrames = 120;

    private readonly GL gl;
    private readonly ConditionalWeakTable<Texture, GpuTexture> byTexture = [];
    private readonly List<GpuTexture> copies = [];
    private readonly Pixel[] scratch = new Pixel[ScratchPixels];
    private readonly Texture white = new(new(1, 1), [Pixel.White]);
    private long frame;

    internal GpuTextures(GL gl) => this.gl = gl;

    public int Count => copies.Count;
    public long Bytes { get; private set; }

    /// <summary>Frees what is no longer wanted. It also happens by itself, about twice a second.</summary>
    public void Sweep()
    {
        if (Bytes > RoomyBytes)
            copies.Sort(static (a, b) => b.LastUsedFrame.CompareTo(a.LastUsedFrame));
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            var copy = copies[i];
            var canMakeRoom = Bytes > RoomyBytes && copy.Framebuffer == 0 && frame - copy.LastUsedFrame > IdleFrames;
            if (!copy.IsOrphan && !canMakeRoom)
                continue;

            Bytes -= copy.Bytes;
            copy.Dispose();
            copies.RemoveAt(i);
        }
    }

    internal void Bind(Texture? texture, int unit)
    {
        texture ??= white;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        CopyOf(texture).Bind(texture, scratch);
    }

    internal uint FramebufferOf(RenderTexture? target) => target is null ? 0 : CopyOf(target).Framebuffer;

    internal void EndFrame()
    {
        if (++frame % FramesBetweenSweeps == 0)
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
