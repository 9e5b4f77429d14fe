using System.Runtime.InteropServices;

namespace Dearloom.Engine.Rendering;

/// <summary>Makes the frame's picture: each camera in turn with its post pass, then the overlay.</summary>
public sealed class Compositor
{
    private readonly IRenderer? renderer = GameRuntime.Current.Setup.Renderer;
    private readonly DrawList list = new();
    private readonly DrawList overlay = new();
    private readonly DrawList probe = new();
    private readonly List<DrawList> onScreen = [];
    private readonly List<Rect> hiddenOnScreen = [];
    private readonly List<Rect> covers = [];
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

        var firstOnScreen = 0;
        for (; firstOnScreen < cameras.Count && cameras[firstOnScreen].Target is not null; firstOnScreen++)
            Draw(cameras[firstOnScreen], cameras[firstOnScreen].Target, cameras[firstOnScreen].Background);

        // A camera that clears the screen wipes out whatever those beneath it drew, unless it takes that as its picture beneath.
        for (var index = cameras.Count - 1; index > firstOnScreen; index--)
        {
            if (cameras[index] is { Background: not null } clearing && clearing.PostPass?.Has(Camera.PictureBeneathName) != true)
            {
                firstOnScreen = index;
                break;
            }
        }

        // The screen is recorded from the top down, so that each picture leaves out what opaque panels above it hide.
        // A post pass may move what is hidden into sight, so with one on the screen nothing is left out.
        Record(null, Screen.Size, overlay);
        hiddenOnScreen.Clear();
        var isHiding = true;
        for (var index = firstOnScreen; index < cameras.Count; index++)
            isHiding &= cameras[index].PostPass is null;
        for (var index = cameras.Count - 1; index >= firstOnScreen; index--)
        {
            if (isHiding)
                hiddenOnScreen.AddRange(index == cameras.Count - 1 ? overlay.Covered : CoveredOnScreen(index + 1));
            while (onScreen.Count <= index - firstOnScreen)
                onScreen.Add(new());
            Prepare(cameras[index], Screen.Size, CollectionsMarshal.AsSpan(hiddenOnScreen));
            Record(cameras[index], Screen.Size, onScreen[index - firstOnScreen], hidden: CollectionsMarshal.AsSpan(hiddenOnScreen));
        }

        // Whoever draws to the screen first must clear it, or the last frame would show through.
        Colour? unclearedScreen = Colour.Black;
        for (var index = firstOnScreen; index < cameras.Count; index++)
        {
            Show(cameras[index], null, cameras[index].Background ?? unclearedScreen, onScreen[index - firstOnScreen]);
            unclearedScreen = null;
        }
        renderer.Draw(new(null, unclearedScreen, ScreenToClip, Clock.Time), overlay);

        ReadOnlySpan<Rect> CoveredOnScreen(int index)
        {
            var (camera, recorded) = (cameras[index], onScreen[index - firstOnScreen]);
            covers.Clear();
            if (camera.IsOrthographic)
            {
                var worldToScreen = camera.WorldToClip(Screen.Size) * ClipToScreen;
                foreach (var cover in recorded.Covered)
                    covers.Add(cover.Transformed(worldToScreen));
            }
            return CollectionsMarshal.AsSpan(covers);
        }
    }

    internal void Draw(Camera camera, RenderTexture? target, Colour? background)
    {
        if (renderer is null)
            return;

        var pictureSize = target?.Size ?? Screen.Size;
        Prepare(camera, pictureSize);
        Show(camera, target, background, Record(camera, pictureSize, list, target));
    }

    /// <param name="hidden">As for <see cref="Record(Camera?, Vector2, DrawList, RenderTexture?, ReadOnlySpan{Rect})"/>: what they would hide wholly need not make ready for a picture.</param>
    private void Prepare(Camera camera, Vector2 pictureSize, ReadOnlySpan<Rect> hidden = default)
    {
        foreach (var drawable in PerGame.Of<Roster<Drawable>>())
        {
            if (drawable.BeforeDraw is not { } prepare || !drawable.IsSeenBy(camera))
                continue;

            // The trial list must hold this drawable's triangles alone.
            if (!hidden.IsEmpty)
            {
                Begin(probe, camera, pictureSize, null, hidden);
                DrawInto(probe, drawable);
                if (probe.Indices.IsEmpty)
                    continue;
            }
            Guard.Run((prepare, camera), static turn => turn.prepare(turn.camera));
        }
    }

    private void Show(Camera camera, RenderTexture? target, Colour? background, DrawList recorded)
    {
        var post = camera.PostPass;
        if (post?.Has(Camera.PictureBeneathName) == true)
            post.Set(Camera.PictureBeneathName, CopyOf(target, ref pictureBeneath));

        renderer!.Draw(new(target, background, camera.WorldToClip(target?.Size ?? Screen.Size), Clock.Time), recorded);
        if (post is null)
            return;

        list.Reset();
        var cover = list.BorrowMesh();
        cover.AddQuad(Rect.Spanning(-Vector2.One, Vector2.One), Rect.Unit, Pixel.White);
        list.Add(cover, Matrix4x4.Identity, CopyOf(target, ref postPicture), post);
        renderer.Draw(new(target, Colour.Clear, Matrix4x4.Identity, Clock.Time), list);
    }

    /// <param name="hidden">Screen rectangles that opaque panels above will hide, which it leaves out.</param>
    private DrawList Record(Camera? camera, Vector2 pictureSize, DrawList list, RenderTexture? target = null, ReadOnlySpan<Rect> hidden = default)
    {
        foreach (var drawable in PerGame.Of<Roster<Drawable>>())
        {
            if (drawable.IsSeenBy(camera))
                queue.Add((drawable.SortKeyFor(camera), drawable));
        }
        queue.Sort(static (a, b) => a.Key.CompareTo(b.Key));

        Begin(list, camera, pictureSize, target, hidden);
        foreach (var (_, drawable) in queue)
            DrawInto(list, drawable);
        queue.Clear();
        return list;
    }

    private void Begin(DrawList list, Camera? camera, Vector2 pictureSize, RenderTexture? target, ReadOnlySpan<Rect> hidden)
    {
        var view = camera is null ? Screen.Bounds : camera.IsOrthographic ? camera.ViewOn(pictureSize) : (Rect?)null;
        var worldToClip = camera?.WorldToClip(pictureSize);
        list.Reset(view, camera?.LensFor(target?.StoredHeight ?? renderer?.ScreenPixels.Height ?? Screen.Height), worldToClip);
        if (worldToClip is { } toClip && !hidden.IsEmpty)
            list.Hide(hidden, toClip * ClipToScreen);
    }

    private static void DrawInto(DrawList list, Drawable drawable)
    {
        (list.Clip, list.Masking) = (null, Masking.None);
        Guard.Run((drawable, list), static turn => turn.drawable.Draw(turn.list));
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
