namespace Dearloom.Game.Treatment.Features;

/// <summary>The rings and tapping hands that show where to work.</summary>
public static class Markers
{
    private const string RingTemplate = "CircleDottedLineThin", BoldRing = "dotted_ring_bold", FineRing = "dotted_ring_fine";
    private const int RingQueue = 3100;

    /// <summary>A ring around a picture, as a share of the picture's diagonal: just clear of its corners' usual transparency.</summary>
    private const float AroundShare = 0.6f;

    /// <summary>Smaller rings get fewer, thicker dashes, which stay clear at the size the shots show them.</summary>
    private const float BoldBelow = 0.25f;

    /// <summary>Larger ones get more, finer dashes, which would otherwise grow with the ring into heavy links.</summary>
    private const float FineAbove = 0.8f;

    /// <summary>How far, in its own units, the ring's picture reaches from its middle to the outer edge of its dashes.</summary>
    public const float OwnRadius = 0.4f;

    /// <summary>How a marker whose work is done there swells as it fades.</summary>
    private const float DoneSwell = 1.6f, DoneSeconds = 0.4f;

    /// <summary>
    /// A dotted ring whose dashes end at this radius, in the parent's units, over the tools and the hint's hand.
    /// Given a tool's reach, it shows exactly where the tool's working point makes it snap.
    /// </summary>
    public static SceneObject Ring(SceneObject? parent, Vector3 point, float radius) => RingAt(parent, point, radius / OwnRadius);

    /// <summary>The same ring at a share of its own size, where a client's set-up gives the size of her markers so.</summary>
    public static SceneObject RingAt(SceneObject? parent, Vector3 point, float scale)
    {
        var (ring, radius) = (Place(RingTemplate, parent, point, scale), scale * OwnRadius);
        var picture = ring.Require<SpriteRenderer>();
        picture.Material.RenderQueue = RingQueue;
        if (radius < BoldBelow)
            picture.Sprite = ResManager.Load<Sprite>(BoldRing);
        else if (radius > FineAbove)
            picture.Sprite = ResManager.Load<Sprite>(FineRing);
        return ring;
    }

    /// <summary>A ring around what an object draws, as its child, so that whatever takes the object away takes the ring too.</summary>
    public static SceneObject RingAround(SceneObject pictured)
    {
        var drawn = pictured.Require<Drawable>().LocalBounds;
        return Ring(pictured, drawn.Centre.WithZ(), drawn.Size.Length() * AroundShare);
    }

    public static SceneObject TapPrompt(SceneObject? parent, Vector3 point) => Place("PromptHandXuxian", parent, point, 0.15f);

    /// <summary>Any such template, at a share of its own size.</summary>
    public static SceneObject Place(string template, SceneObject? parent, Vector3 point, float factor = 1)
    {
        var marker = Feature.Load(template).Instantiate(parent);
        marker.LocalPosition = point;
        marker.LocalScale = new(marker.LocalScale.X * factor, marker.LocalScale.Y * factor, 1);
        return marker;
    }

    /// <summary>Answers a touch that missed the marker by making it jump. Null and the destroyed are passed over.</summary>
    public static void Beckon(SceneObject? marker)
    {
        if (marker.IsAlive())
            marker.GetOrAdd<Beckoning>().Jump();
    }

    /// <summary>
    /// Shows that the work it marks is done there, as a tool that leaves without a next one for the spot does not: it swells
    /// out, fades and is gone. Null and the destroyed are passed over.
    /// </summary>
    public static void Fulfil(SceneObject? marker)
    {
        if (!marker.IsAlive())
            return;
        marker.ScaleTo(marker.LocalScale * DoneSwell, DoneSeconds).Eased(Ease.OutQuad).WhenDone(() => Remove(marker));
        foreach (var picture in marker.GetAllInChildren<SpriteRenderer>())
            picture.Material.FadeTo(0, DoneSeconds);
    }

    /// <summary>Hides it now, since destruction waits for the end of the frame. Null and the destroyed are passed over.</summary>
    public static void Remove(SceneObject? marker)
    {
        if (!marker.IsAlive())
            return;
        marker.IsActive = false;
        marker.Destroy();
    }
}
