namespace Dearloom.Engine.Ui.Graphics;

/// <summary>Catches pointers over its rect and draws nothing.</summary>
public class HitArea : Graphic
{
    protected internal sealed override void Draw(DrawList list, Colour tint) { }
}
