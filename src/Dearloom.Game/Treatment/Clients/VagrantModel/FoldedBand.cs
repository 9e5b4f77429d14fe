namespace Dearloom.Game.Treatment.Clients.VagrantModel;

/// <summary>
/// The vagrant's hair band, which waits by his chin folded small, as a band laid down beside him, and opens out to the size
/// of his head on its way up to his hair, where it is as large as he is shown wearing it. Its picture shrinks towards the
/// point that is dragged, so that the band stays where it is taken hold of.
/// </summary>
public sealed class FoldedBand : Component
{
    /// <summary>How large the band is drawn while it lies by, of its worn size.</summary>
    public const float Folded = 0.45f;

    /// <summary>The band's picture, a child of the dragged object, and where it lies from it when the band is worn.</summary>
    public required SceneObject Picture;

    public required Vector3 WornOffset;

    /// <summary>Where the band lies by, and where it is worn, in its parent's space: its drag's resting point and target.</summary>
    public required Vector3 Rests, Worn;

    private float shown = -1;

    protected override void OnLateUpdate()
    {
        var whole = Vector3.Distance(Rests, Worn);
        var opened = whole > 0 ? Maths.Clamp01(1 - Vector3.Distance(Owner.LocalPosition, Worn) / whole) : 1;
        var size = float.Lerp(Folded, 1, opened);
        if (size == shown)
            return;
        shown = size;
        Picture.LocalScale = new(size, size, 1);
        Picture.LocalPosition = WornOffset * size;
    }
}
