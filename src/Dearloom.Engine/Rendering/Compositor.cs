namespace Dearloom.Engine.Rendering;

/// <summary>Makes the frame's picture: each camera in turn with its post pass, then the overlay.</summary>
public sealed class Compositor
{
    private readonly IRenderer? renderer = GameRuntime.Current.Setup.Renderer;
    private readonly DrawList list = new();
    private readonly DrawList overlay = new();
    private readonly List<Camera> cameras = [];
    private readonly List<(SortKey Key, Drawable Drawable)> queue = [];
    private RenderTexture? postPicture;
    private RenderTexture? pictureBeneath;

    /// <summary>What a camera would draw now; null stands for the overlay. The list is reused by the next call.</summary>
    public static DrawList Record(Camera? camera)
    {
        var compositor = PerGame.Of<Compositor>();
        return compositor.Record(camera, camera?.Target?.Size ?? Screen.Size, compositor.list);
    }

    private static Matrix4x4 ScreenToClip =>
        Matrix4x4.CreateScale((new Vector2(2) / Screen.Size).WithZ(0)) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private static Matrix4x4 ClipToScreen =>
        Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale((Screen.Size / 2).WithZ(1));

    // Pictures are decoded as they are first drawn, and a damaged one must not end the game.
    internal void DrawFrame() => Guard.Run(this, static compositor => compositor.DrawCamerasAndOverlay());

    private void DrawCamerasAndOverlay()
    {
        if (renderer is null)
            return;

        cameras.Clear();
        foreach (var camera in Camera.All)
            cameras.Add(camera);
        cameras.Sort(static (a, b) => (a.Target is null, a.Depth, a.Id).CompareTo((b.Target is null, b.Depth, b.Id)));

        // The overlay is recorded first, so that cameras leave out what its opaque panels will hide on the screen.
        Record(null, Screen.Size, overlay);
        var isHiding = true;
        foreach (var camera in cameras)
            isHiding &= camera.Target is not null || camera.PostPass is null;

        // Whoever draws to the screen first must clear it, or the last frame would show through.
        Colour? unclearedScreen = Colour.Black;
        foreach (var camera in cameras)
        {
            var isOnScreen = camera.Target is null;
            Draw(camera, camera.Target, camera.Background ?? (isOnScreen ? unclearedScreen : null), isOnScreen && isHiding ? overlay : null);
            if (isOnScreen)
                unclearedScreen = null;
        }

        renderer.Draw(new(null, unclearedScreen, ScreenToClip, Clock.Time), overlay);
    }

    /// <param name="above">An overlay that will be drawn over the picture, whose covers need not be drawn beneath.</param>
    internal void Draw(Camera camera, RenderTexture? target, Colour? background, DrawList? above = null)
    {
        if (renderer is null)
            return;

        foreach (var drawable in PerGame.Of<Roster<Drawable>>())
        {
            if (drawable.BeforeDraw is { } prepare && drawable.IsSeenBy(camera))
                Guard.Run((prepare, camera), static turn => turn.prepare(turn.camera));
        }

        var post = camera.PostPass;
        if (post?.Has(Camera.PictureBeneathName) == true)
            post.Set(Camera.PictureBeneathName, CopyOf(target, ref pictureBeneath));

        var size = target?.Size ?? Screen.Size;
        renderer.Draw(new(target, background, camera.WorldToClip(size), Clock.Time), Record(camera, size, list, target, above));
        if (post is null)
            return;

        list.Reset();
        var cover = list.BorrowMesh();
        cover.AddQuad(Rect.Spanning(-Vector2.One, Vector2.One), Rect.Unit, Pixel.White);
        list.Add(cover, Matrix4x4.Identity, CopyOf(target, ref postPicture), post);
        renderer.Draw(new(target, Colour.Clear, Matrix4x4.Identity, Clock.Time), list);
    }

    private DrawList Record(Camera? camera, Vector2 pictureSize, DrawList list, RenderTexture? target = null, DrawList? above = null)
    {
        foreach (var drawable in PerGame.Of<Roster<Drawable>>())
        {
            if (drawable.IsSeenBy(camera))
                queue.Add((drawable.SortKeyFor(camera), drawable));
        }
        queue.Sort(static (a, b) => a.Key.CompareTo(b.Key));

        var view = camera is null ? Screen.Bounds : camera.IsOrthographic ? camera.ViewOn(pictureSize) : (Rect?)null;
        list.Reset(view, camera?.LensFor(target?.StoredHeight ?? renderer?.ScreenPixels.Height ?? Screen.Height));
        if (camera is not null && above is not null)
            list.Hide(above.Covered, camera.WorldToClip(pictureSize) * ClipToScreen);
        foreach (var (_, drawable) in queue)
        {
            (list.Clip, list.Masking) = (null, Masking.None);
            Guard.Run((drawable, list), static turn => turn.drawable.Draw(turn.list));
        }
        queue.Clear();
        return list;
    }

    private RenderTexture CopyOf(RenderTexture? source, ref RenderTexture? copy)
    {
        var (width, height) = source is null ? renderer!.ScreenPixels : (source.StoredWidth, source.StoredHeight);
        if (copy?.StoredArea != new PixelRect(0, 0, width, height))
        {
            copy?.Release();
            copy = new(width, height);
        }
        renderer!.Copy(source, copy);
        return copy;
    }
}
