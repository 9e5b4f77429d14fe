using Silk.NET.OpenGL;

namespace Dearloom.Desktop.Graphics;

/// <summary>
/// Makes a software driver let go of textures that have been deleted. It keeps every texture of the last scenes that it drew
/// until it has drawn others, so what a closed screen showed would stay in memory beside what the next one shows.
/// </summary>
internal sealed unsafe class DriverScenes(GL gl)
{
    // One new scene lets go of most of what the last held, and a second of the rest.
    private const int ScenesToDraw = 2;

    private uint target;

    /// <summary>Draws a few empty scenes into a target of one pixel, leaving the target and scissor as they were.</summary>
    public void Drop()
    {
        var (previous, wasClipping) = (gl.GetInteger(GetPName.DrawFramebufferBinding), gl.IsEnabled(EnableCap.ScissorTest));
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target == 0 ? target = MakeTarget() : target);
        gl.Disable(EnableCap.ScissorTest);
        for (var scene = 0; scene < ScenesToDraw; scene++)
        {
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.Flush();
        }
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, (uint)previous);
        if (wasClipping)
            gl.Enable(EnableCap.ScissorTest);
    }

    private uint MakeTarget()
    {
        var picture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 1, 1, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, picture, 0);
        return framebuffer;
    }
}
