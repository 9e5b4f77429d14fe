namespace Dearloom.Game.Treatment.Flow.Curl;

/// <summary>Makes a peel's flat flap look rolled and lifted: light and shade along the crease, and a shadow beneath.</summary>
public sealed class FlapShading : Component
{
    /// <summary>A child of the flap.</summary>
    public required SpriteRenderer Shadow;

    private SpriteRenderer Flap => Owner.Require<SpriteRenderer>();

    public void Follow(Fold fold, float rollRadius)
    {
        var crease = new Vector4(fold.Centre, fold.Heading.X, fold.Heading.Y);
        Flap.Material.Set("_Crease", crease).Set("_Roll", rollRadius);
        Shadow.Material.Set("_Crease", crease).Set("_Roll", rollRadius);
        Shadow.Owner.Position = Owner.Position + new Vector3(0, -rollRadius / 2, 0);
    }

    // Steps change the flap's picture, order and alpha as they please.
    protected override void OnLateUpdate()
    {
        var flap = Flap;
        (Shadow.Sprite, Shadow.Alpha) = (flap.Sprite, flap.Alpha);
        (Shadow.SortingLayer, Shadow.SortingOrder) = (flap.SortingLayer, flap.SortingOrder - 1);
    }
}
