/*
 * Turns draw lists into OpenGL calls, aimed at a render texture or, when the target is null, at
 * the letterboxed picture in the window. Draw uploads a list's geometry once, then sets program,
 * blending, clip, masking and depth batch by batch. Colours stay premultiplied by alpha from clear
 * to blend, and Read undoes that on the way out. Copy, Read and Capture take what has been drawn
 * so far, and EndFrame closes the frame with the bars. GL state outlives a call, so the methods
 * set the framebuffer and scissor state that they depend on.
 */
using Silk.NET.OpenGL;
using Shader = Dearloom.Engine.Rendering.Shader;
using Texture = Dearloom.Engine.Rendering.Texture;

namespace Dearloom.Desktop.Graphics;

/// <summary>Draws the game's lists with OpenGL 3.3. Whatever it holds goes with the window's context.</summary>
public sealed class GlRenderer : IRenderer
{
    /// <summary>
    /// Eight stencil bits hold 0 to 255, and a clear leaves 0, so 255 values remain for masks. The
    /// number also serves as the bit mask that makes the stencil test compare all eight bits.
    /// </summary>
    private const int StencilValues = byte.MaxValue;

    // A software driver draws nothing until it is flushed. Handed the triangles a few thousand at a time, its threads
    // draw each share while the next is still coming, instead of waiting for the whole frame.
    private const int TrianglesBetweenFlushes = 3000;
    private static readonly Colour BarColour = Colour.Hex(0x24162b);

    private readonly GL gl;
    private readonly GpuGeometry geometry;
    /// <summary>
    /// Carries over from batch to batch and list to list, so that small lists still add up to a
    /// flush.
    /// </summary>
    private int trianglesSinceFlush;

    // By source, since each restart of the game loads its shaders anew.
    private readonly Dictionary<string, GpuProgram?> programs = [];

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        geometry = new(gl);
        Textures = new(gl);
        gl.Disable(EnableCap.Dither);
    }

    public GpuTextures Textures { get; }
    /// <summary>
    /// Has to be set before the screen is drawn or read, since it says where in the window the
    /// picture lies.
    /// </summary>
    public Letterbox Letterbox { get; set; }

    public (int Width, int Height) ScreenPixels => (Letterbox.Picture.Width, Letterbox.Picture.Height);

    public void Draw(in RenderPass pass, DrawList list)
    {
        var area = AreaOf(pass.Target);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Textures.FramebufferOf(pass.Target));
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        // A clear ignores the viewport but obeys the scissor; without it the screen's background
        // would spill into the bars.
        gl.Enable(EnableCap.ScissorTest);
        if (pass.Background is { } background)
            Clear(area, background);
        if (list.Batches.IsEmpty)
            return;

        geometry.Upload(list);
        Textures.DecodeAhead(list.Batches);
        Textures.IsRedrawn = pass.Target is null;
        // No round is -1, so the first masked batch clears whatever an earlier list left in the
        // stencil.
        var (stencilRound, isDepthClear) = (-1, false);
        foreach (ref readonly var batch in list.Batches)
        {
            var state = batch.State;

            // Each mask has a stencil value of its own, so the stencil is cleared only when the values run out.
            var (round, stencilValue) = Math.DivRem(state.Mask - 1, StencilValues);
            // Masks count from 1: mask 1 gives round 0 and value 0, mask 255 round 0 and 254, mask
            // 256 round 1 and 0. With the 1 added below, the stencil gets 1, 255 and 1 again, and
            // the clear between rounds keeps the two 1s apart.
            if (state.Masking != Masking.None && round != stencilRound)
            {
                stencilRound = round;
                Scissor(area);
                gl.Clear(ClearBufferMask.StencilBufferBit);
            }

            var depth = state.Material?.Depth ?? DepthUse.None;
            if (depth != DepthUse.None && !isDepthClear)
            {
                isDepthClear = true;
                Scissor(area);
                // The depth mask governs clears too, and the batch before may have left it off.
                gl.DepthMask(true);
                gl.Clear(ClearBufferMask.DepthBufferBit);
            }

            // Comes before the masking is set, so that a skipped batch leaves nothing to undo.
            if (!Prepare(pass, state))
                continue;

            Scissor(state.Clip is { } clip ? ToPixels(clip, pass.WorldToClip, area) : area);
            SetMasking(state.Masking, stencilValue + 1);
            Switch(EnableCap.DepthTest, depth != DepthUse.None);
            // A batch that uses depth without being solid is tested against it but leaves it
            // unchanged.
            gl.DepthMask(depth == DepthUse.Solid);
            geometry.Draw(batch);
            // Turns colour writes on again after a shape. Clears obey the colour mask, so the next
            // background would otherwise not appear.
            SetMasking(Masking.None, 0);
            Flush(batch.IndexCount / 3);
        }

        // A picture in a texture is about to be drawn from: begun now, it is done by the time the next list is recorded.
        if (pass.Target is not null)
            Flush(TrianglesBetweenFlushes);
    }

    /// <summary>
    /// Stretches or shrinks the source's whole area to fill the destination. A null source is the
    /// picture on the screen.
    /// </summary>
    public void Copy(RenderTexture? source, RenderTexture destination)
    {
        var (from, to) = (AreaOf(source), destination.StoredArea);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Textures.FramebufferOf(destination));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Textures.FramebufferOf(source));
        // The scissor would cut the blit to the last clip that was set. Draw and EndFrame turn it
        // on again for themselves.
        gl.Disable(EnableCap.ScissorTest);
        gl.BlitFramebuffer(
            from.X, from.Y, from.Right, from.Top, 0, 0, to.Width, to.Height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    /// <summary>
    /// Undoes the premultiplication: half-transparent red, stored as (128, 0, 0, 128), comes back
    /// as about (255, 0, 0, 128).
    /// </summary>
    public Pixel[] Read(RenderTexture source)
    {
        var pixels = ReadPixels(source);
        PixelAlpha.Straighten(pixels);
        return pixels;
    }

    /// <summary>The screen as drawn so far. Call it before the frame is presented.</summary>
    public Texture Capture()
    {
        var pixels = ReadPixels(null);
        foreach (ref var pixel in pixels.AsSpan())
            pixel = pixel with { A = byte.MaxValue };
        return new(new(ScreenPixels.Width, ScreenPixels.Height), pixels);
    }

    /// <summary>Waits until the device has drawn everything, for honest timings.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Paints the bars beside the screen and tidies up.</summary>
    public void EndFrame()
    {
        var (picture, width, height) = (Letterbox.Picture, Letterbox.WindowWidth, Letterbox.WindowHeight);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Enable(EnableCap.ScissorTest);
        // The side bars take the full height and the other two the full width, overlapping at the
        // corners. Where the picture reaches the window's edge the bar is empty, and Clear skips
        // it.
        Clear(PixelRect.FromEdges(0, 0, picture.X, height), BarColour);
        Clear(PixelRect.FromEdges(picture.Right, 0, width, height), BarColour);
        Clear(PixelRect.FromEdges(0, 0, width, picture.Y), BarColour);
        Clear(PixelRect.FromEdges(0, picture.Top, width, height), BarColour);
        Textures.EndFrame();
    }

    private static PixelRect ToPixels(Rect clip, in Matrix4x4 worldToClip, PixelRect area)
    {
        // Clip space runs from -1 to 1 across the area. In an area of 800 by 600 at (100, 0), a
        // clip from (-0.5, -0.5) to (0.5, 1) becomes x 300 to 700 and y 150 to 600.
        var onScreen = clip.Transformed(worldToClip).Intersect(Rect.Spanning(-Vector2.One, Vector2.One));
        var half = new Vector2(area.Width, area.Height) / 2;
        var (min, max) = (Vector2.Round(onScreen.Min * half + half), Vector2.Round(onScreen.Max * half + half));
        return PixelRect.FromEdges(area.X + (int)min.X, area.Y + (int)min.Y, area.X + (int)max.X, area.Y + (int)max.Y);
    }

    /// <summary>
    /// False when the shader does not compile. Its null is remembered as well, so the failure is
    /// compiled and logged once rather than at every batch.
    /// </summary>
    private bool Prepare(in RenderPass pass, in DrawState state)
    {
        var shader = state.Material?.Shader ?? Shader.Default;
        if (!programs.TryGetValue(shader.Source, out var program))
            programs[shader.Source] = program = GpuProgram.Compile(gl, shader);
        if (program is null)
            return false;

        program.Use(pass, state.Material, Textures);
        Textures.Bind(state.Texture, 0);
        SetBlend(state.Material?.Blend ?? BlendMode.Alpha);
        return true;
    }

    private void SetBlend(BlendMode blend)
    {
        // Source colours are premultiplied, so they are added whole and only the destination is
        // scaled. Additive blending leaves the destination's alpha as it was.
        Switch(EnableCap.Blend, blend != BlendMode.Replace);
        if (blend == BlendMode.Additive)
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>
    /// A shape writes its value to the stencil and no colour; batches inside or outside it then
    /// compare against that value, so they have to come after the shape.
    /// </summary>
    private void SetMasking(Masking masking, int stencilValue)
    {
        var isSeen = masking != Masking.Shape;
        gl.ColorMask(isSeen, isSeen, isSeen, isSeen);
        Switch(EnableCap.StencilTest, masking != Masking.None);
        if (masking == Masking.None)
            return;

        var test = masking switch
        {
            Masking.Inside => StencilFunction.Equal,
            Masking.Outside => StencilFunction.Notequal,
            _ => StencilFunction.Always,
        };
        gl.StencilFunc(test, stencilValue, StencilValues);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, isSeen ? StencilOp.Keep : StencilOp.Replace);
    }

    /// <summary>
    /// Batches of 2000 and 1500 triangles make 3500, which flushes and counts from 0 again. Passing
    /// the whole threshold forces a flush.
    /// </summary>
    private void Flush(int triangles)
    {
        trianglesSinceFlush += triangles;
        if (trianglesSinceFlush < TrianglesBetweenFlushes)
            return;
        gl.Flush();
        trianglesSinceFlush = 0;
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>
    /// Relies on the scissor test being on to confine the clear, and leaves the scissor at this
    /// area.
    /// </summary>
    private void Clear(PixelRect area, Colour colour)
    {
        if (area.IsEmpty)
            return;

        Scissor(area);
        gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Scissor(PixelRect area) => gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    private PixelRect AreaOf(RenderTexture? target) => target?.StoredArea ?? Letterbox.Picture;

    private Pixel[] ReadPixels(RenderTexture? source)
    {
        var area = AreaOf(source);
        // A pixel takes four bytes, so rows meet GL's default alignment and arrive without
        // padding, bottom row first.
        var pixels = new Pixel[area.Width * area.Height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Textures.FramebufferOf(source));
        gl.ReadPixels(
            area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }
}
