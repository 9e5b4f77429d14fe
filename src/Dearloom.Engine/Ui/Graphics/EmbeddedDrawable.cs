namespace Dearloom.Engine.Ui.Graphics;

/// <summary>Draws the world-space drawable beside it in turn among a canvas's graphics, clipped and hidden with them.</summary>
public sealed class EmbeddedDrawable : Graphic
{
    private Drawable? drawable;

    public EmbeddedDrawable() => IsHitTarget = false;

    protected internal override void Draw(DrawList list, Colour tint)
    {
        if (drawable is { IsRunning: true })
            drawable.Draw(list);
    }

    protected override void OnEnable()
    {
        drawable = Owner.Get<Drawable>();
        drawable?.IsEmbedded = true;
    }

    protected override void OnDisable() => drawable?.IsEmbedded = false;
}
