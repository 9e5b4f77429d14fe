namespace Dearloom.Tests.Support;

/// <summary>A world with one overlay canvas whose units are screen pixels, and a finger to work it with.</summary>
public class CanvasWorld : TestWorld
{
    public CanvasWorld() => Root = new SceneObject("Canvas").With(new CanvasRaycaster()).Add<Canvas>();

    protected Canvas Root { get; }
    protected InputQueue Hand => Runtime.Input;

    /// <summary>An object whose rect is measured from its parent's bottom left corner.</summary>
    protected SceneObject Area(string name, Rect rect, SceneObject? parent = null)
    {
        var area = new SceneObject(name, parent ?? Root.Owner);
        area.Rect.SetInset(Side.Left, rect.X, rect.Width);
        area.Rect.SetInset(Side.Bottom, rect.Y, rect.Height);
        return area;
    }

    protected SceneObject Block(string name, Rect rect, SceneObject? parent = null) => Area(name, rect, parent).With(new Image());

    protected void TapAt(float x, float y) => Stroke(new(x, y), new(x, y), frames: 1);

    /// <summary>Presses, moves in equal steps, rests for some frames and lifts, unless told to hold on.</summary>
    protected void Stroke(Vector2 from, Vector2 to, int frames = 10, int rest = 0, bool lift = true)
    {
        Hand.Press(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Hand.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Step(rest);
        if (!lift)
            return;
        Hand.Release(to);
        Step();
    }
}
