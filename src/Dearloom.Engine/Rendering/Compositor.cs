namespace Dearloom.Engine.Rendering;

/// <summary>Makes the frame's picture: each camera in turn with its post pass, then the overlay.</summary>
public sealed class Compositor
{
    private readonly IRenderer? renderer = GameRuntime.Current.Setup.Renderer;
    private readonly DrawList list = new();
    private readonly List<Camera> cameras = [];
    private readonly List<(SortKey Key, Drawable Drawable)> queue = [];
    private RenderTexture? postPicture;
    private RenderTexture? pictureBeneath;

    /// <summary>What a camera would draw now; null stands for the overlay. The list is reused by the next call.</summary>
    public static DrawList Record(Camera? camera) => PerGame.Of<Compositor>().Record(camera, camera?.Target?.Size ?? Screen.Size);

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

        // Whoever draws to the screen first must clear it, or the last frame would show through.
        Colour? unclearedScreen = Colour.Black;
        foreach (var camera in cameras)
        {
            Draw(camera, camera.Target, camera.Background ?? (camera.Target is null ? unclearedScreen : null));
            if (camera.Target is null)
                unclearedScreen = null;
        }

        var pixelsToClip =
            Matrix4x4.CreateScale((new Vector2(2) / Screen.Size).WithZ(0)) * Matrix4x4.CreateTranslation(-1, -1, 0);
        renderer.Draw(new(null, unclearedScreen, pixelsToClip, Clock.Time), Record(null, Screen.Size));
    }

    internal void Draw(Camera camera, RenderTexture? target, Colour? background)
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
        renderer.Draw(new(target, background, camera.WorldToClip(size), Clock.Time), Record(camera, size, target));
        if (post is null)
            return;

        list.Reset();
        var cover = list.BorrowMesh();
        cover.AddQuad(Rect.Spanning(-Vector2.One, Vector2.One), Rect.Unit, Pixel.White);
        list.Add(cover, Matrix4x4.Identity, CopyOf(target, ref postPicture), post);
        renderer.Draw(new(target, Colour.Clear, Matrix4x4.Identity, Clock.Time), list);
    }

    private DrawList Record(Camera? camera, Vector2 pictureSize, RenderTexture? target = null)
    {
        foreach (var drawable in PerGame.Of<Roster<Drawable>>())
        {
            if (drawable.IsSeenBy(camera))
                queue.Add((drawable.SortKeyFor(camera), drawable));
        }
        queue.Sort(static (a, b) => a.Key.CompareTo(b.Key));

        var view = camera is null ? Screen.Bounds : camera.IsOrthographic ? camera.ViewOn(pictureSize) : (Rect?)null;
        list.Reset(view, camera?.LensFor(target?.StoredHeight ?? renderer?.ScreenPixels.Height ?? Screen.Height));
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
