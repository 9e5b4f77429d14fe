/*
 * Exhibit sets the camera, instantiates the Sound template and lays the guest at the origin before
 * it calls Treat, so a subclass adds its tools and props to a face already in place.
 */
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Treatment;

/// <summary>A page with a face to try treatments on, seen as closely as in a level.</summary>
public abstract class SalonPage : GalleryPage
{
    protected static readonly Vector3 Offstage = new(3, 0.4f, 0);
    protected static readonly Vector3 AtHand = new(0.7f, 0.2f, 0);

    protected sealed override void Exhibit(Visit visit)
    {
        (Camera.Owner.Position, Camera.OrthographicSize) = (new(0, 2.1f, -10), 3.4f);
        ResManager.Load<Template>("Sound")!.Instantiate();
        Prop("guest", 0, 0, order: 0);
        Treat(visit);
    }

    protected abstract void Treat(Visit visit);

    /// <summary>
    /// The name gets a prefix, so "guest" is looked up as "salon_guest"; Prop passes a null result
    /// on to the renderer.
    /// </summary>
    protected static Sprite? Picture(string name) => Library.Get<Sprite>(Bunny.Package, $"salon_{name}");

    protected SceneObject Prop(string picture, float x, float y, int order = 1) =>
        new SceneObject(picture, World) { Position = new(x, y, 0) }
            .With(new SpriteRenderer { Sprite = Picture(picture), SortingOrder = order });

    protected SceneObject Tool(string picture) => Prop(picture, Offstage.X, Offstage.Y, order: 400);
}
