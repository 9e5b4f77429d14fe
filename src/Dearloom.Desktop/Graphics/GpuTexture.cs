using Silk.NET.OpenGL;
using Texture = Dearloom.Engine.Rendering.Texture;

namespace Dearloom.Desktop.Graphics;

/// <summary>The graphics device's copy of a texture. It does not keep the texture alive.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    // An eighth of the size is the least that art is shown at, and smaller copies of an atlas would mix its sprites.
    private const int SmallestMipmap = 3;

    // Leans to the larger of two mipmaps. Using one, rather than blending both, is sharper and costs half.
    private const float MipmapBias = -0.35f;

    private readonly GL gl;
    private readonly WeakReference<Texture> source;
    private readonly int generation;
    private readonly uint handle;
    private readonly uint depthAndStencil;
    private (TextureFilter Filter, bool Repeats)? sampling;
    private bool isFilled;
    private bool hasMipmaps;

    public GpuTexture(GL gl, Texture texture)
    {
        (this.gl, source, generation) = (gl, new(texture), texture.Generation);
        var (width, height) = ((uint)texture.StoredWidth, (uint)texture.StoredHeight);
        var isRedOnly = texture is { IsRedOnly: true } and not RenderTexture;
        Bytes = (long)width * height * (isRedOnly ? 1 : sizeof(Pixel));
        handle = gl.GenTexture();
        gl.BindTexture(Flat, handle);

        // Whole pixels are uploaded all the same: the device keeps their red.
        var stored = isRedOnly ? InternalFormat.R8 : InternalFormat.Rgba8;
        gl.TexImage2D(Flat, 0, stored, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, SmallestMipmap);
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, MipmapBias);
        if (texture is not RenderTexture)
            return;

        depthAndStencil = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthAndStencil);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, width, height);
        Framebuffer = MakeFramebuffer();

        // Only the collector can tell that a target is no longer wanted, and to it one looks tiny.
        GC.AddMemoryPressure(Bytes);
    }

    public long Bytes { get; }

    /// <summary>Zero unless it is a render texture.</summary>
    public uint Framebuffer { get; }

    public long LastUsedFrame { get; set; }
    public bool IsDisposed { get; private set; }

    /// <summary>Whether the texture is gone or has been released.</summary>
    public bool IsOrphan => !source.TryGetTarget(out var texture) || texture.Generation != generation;

    /// <summary>Whether its first upload is still to come.</summary>
    public bool IsEmpty => Framebuffer == 0 && !isFilled;

    /// <summary>Whether it is drawn without the mipmaps that it asks for, until <see cref="MakeMipmaps"/>.</summary>
    public bool LacksMipmaps => sampling?.Filter == TextureFilter.Mipmapped && !hasMipmaps;

    /// <summary>
    /// Binds it to the active unit and brings it up to date; from all its pixels, decoded and premultiplied already, if they are given.
    /// </summary>
    public void Bind(Texture texture, Span<Pixel> scratch, Pixel[]? prepared = null)
    {
        gl.BindTexture(Flat, handle);
        var changed = texture.TakeChanges();
        if (Framebuffer == 0 && (!isFilled || !changed.IsEmpty))
        {
            var area = isFilled ? changed : texture.StoredArea;
            (isFilled, hasMipmaps) = (true, false);
            if (prepared is not null && area == texture.StoredArea)
                gl.TexSubImage2D<Pixel>(Flat, 0, 0, 0, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, prepared);
            else
                Upload(texture, area, scratch);
        }

        // Remaking mipmaps after every brush stroke would cost far more than the stroke.
        if (texture.Filter == TextureFilter.Mipmapped && (!changed.IsEmpty || Framebuffer != 0))
            texture.Filter = TextureFilter.Smooth;
        if (sampling != (texture.Filter, texture.Repeats))
            SetSampling(texture.Filter, texture.Repeats);
    }

    /// <summary>Makes the mipmaps that it lacks, if it still asks for them, and samples them from now on.</summary>
    public void MakeMipmaps()
    {
        if (IsDisposed || !LacksMipmaps)
            return;

        gl.BindTexture(Flat, handle);
        gl.GenerateMipmap(Flat);
        hasMipmaps = true;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    public void Dispose()
    {
        IsDisposed = true;
        gl.DeleteTexture(handle);
        if (Framebuffer == 0)
            return;

        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(depthAndStencil);
        GC.RemoveMemoryPressure(Bytes);
    }

    // It may be made in the middle of a pass, whose target and scissor must survive.
    private uint MakeFramebuffer()
    {
        const FramebufferTarget Drawn = FramebufferTarget.DrawFramebuffer;
        var (previous, wasClipping) = (gl.GetInteger(GetPName.DrawFramebufferBinding), gl.IsEnabled(EnableCap.ScissorTest));
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(Drawn, framebuffer);
        gl.FramebufferTexture2D(Drawn, FramebufferAttachment.ColorAttachment0, Flat, handle, 0);
        gl.FramebufferRenderbuffer(
            Drawn, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthAndStencil);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(Drawn, (uint)previous);
        if (wasClipping)
            gl.Enable(EnableCap.ScissorTest);
        return framebuffer;
    }

    private void Upload(Texture texture, PixelRect area, Span<Pixel> scratch)
    {
        var pixels = texture.PixelsToUpload();
        var rowsAtOnce = scratch.Length / area.Width;
        for (var y = area.Y; y < area.Top; y += rowsAtOnce)
        {
            var rows = Math.Min(rowsAtOnce, area.Top - y);
            var strip = scratch[..(rows * area.Width)];
            for (var row = 0; row < rows; row++)
                pixels.Slice((y + row) * texture.StoredWidth + area.X, area.Width).CopyTo(strip[(row * area.Width)..]);
            if (!texture.IsData)
                PixelAlpha.Premultiply(strip);
            gl.TexSubImage2D<Pixel>(
                Flat, 0, area.X, y, (uint)area.Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, strip);
        }
    }

    private void SetSampling(TextureFilter filter, bool repeats)
    {
        sampling = (filter, repeats);
        var shrunk = filter == TextureFilter.Mipmapped && hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        var enlarged = filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrunk);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)enlarged);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrap);
    }
}
