using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Wiping;

namespace Dearloom.Game.Treatment.Clients.SpriteModel;

/// <summary>A wipe on the sprite's eye as she lies down, with a soiled head that fades in over the clean one.</summary>
public abstract class SpriteWipeFeature : WipeFeature
{
    public required SpriteRenderer cleanXZMRenderer;
    public required SpriteRenderer dirtyXZMRenderer;

    protected SpriteWipeFeature() => (originPos, movedPos) = (new(5, -2.86f, 0), new(1.31f, -2.86f, 0));

    protected override void Prepare() => cleanXZMRenderer.Colour = Colour.White;

    protected void Soil(float share) => dirtyXZMRenderer.Colour = Colour.White.WithAlpha(share);
}
