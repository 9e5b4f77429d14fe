using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery;

/// <summary>A stop that shows building blocks on their own, under a camera that sees 100 canvas units to a world unit.</summary>
public abstract class GalleryPage : ITourStop
{
    private const float CanvasUnitsPerWorldUnit = 100;

    /// <summary>The parent for things in the world, which runs from -6.2 to 6.2 across and -11.5 to 11.5 up.</summary>
    protected SceneObject World { get; private set; } = null!;

    /// <summary>A canvas that fills the screen, at sorting order 0, and takes the pointer.</summary>
    protected SceneObject Page { get; private set; } = null!;

    protected Camera Camera { get; private set; } = null!;

    public void Show(Visit visit)
    {
        World = new SceneObject("World");
        Camera = new SceneObject("Camera") { Position = new(0, 0, -10) }
            .Add(new Camera { IsMain = true, Background = Palette.Wall, OrthographicSize = Screen.Height / CanvasUnitsPerWorldUnit / 2 });
        Page = new SceneObject("Page").With(new UiRect()).With(new Canvas { Mode = CanvasMode.Camera, Camera = Camera }).With(new CanvasRaycaster());
        Exhibit(visit);
    }

    /// <summary>Builds the exhibits, lets them move and takes their pictures.</summary>
    protected abstract void Exhibit(Visit visit);

    /// <summary>Words at a place on the page, in canvas units from its middle.</summary>
    protected void Caption(string text, float x, float y) => Page.Text(text, text, 36, 600, 60).Centred(x, y);
}
