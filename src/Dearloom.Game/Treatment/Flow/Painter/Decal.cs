namespace Dearloom.Game.Treatment.Flow.Painter;

/// <summary>The geometry of the makeup brush's stamp.</summary>
public sealed class Decal
{
    public const float NominalSize = 0.03f;

    /// <summary>The first of these that is set gives the stamp its proportions; without either it is round.</summary>
    public Texture? shape, texture;

    public CommandDecal StampAt(Vector2 share) =>
        new(share.WithZ(), Matrix4x4.CreateScale(Helper.ScaleAspect(new(NominalSize), Helper.GetAspect(shape, texture))));
}
