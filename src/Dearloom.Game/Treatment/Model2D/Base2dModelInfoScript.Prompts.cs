using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Model2D;

// Showing the player where to work. Each outline replaces those before it.
public partial class Base2dModelInfoScript
{
    private static readonly Vector3 HintOffset = new(-0.13f, -0.5f, 0);

    /// <summary>Shows a finger hint just below a point of the character.</summary>
    public void CreateSoftyMoGuide(GuideStep step, Vector3 point)
    {
        var guide = FixFingerGuide.Open();
        if (Camera.Main is { } scene && ViewController.UICamera is { } views)
            guide.UpdateFixFingerGuide(step, views.ScreenToWorld(scene.WorldToScreen(point + HintOffset)).WithZ());
    }

    /// <summary>Shows the hand that rubs to and fro.</summary>
    public void CreateFingerGuide() => FixFingerGuide.Open().UpdateFixFingerGuide(GuideStep.SwipeFingerGuide);

    /// <summary>Shows the hand that rubs to and fro over the brow that the razor is to trim, which its close-up shows high up.</summary>
    public void CreateClipMeiFingerGuide(bool left)
    {
        var outline = left ? m_SvgHelper.clipMeiLeftRect : m_SvgHelper.clipMeiRightRect;
        var brow = m_LineParent.ToWorld(GetObjLocalPositionWithRect(outline));
        if (Camera.Main is { } scene)
            FixFingerGuide.Open().SwipeOver(scene.WorldToScreen(brow));
        else
            CreateFingerGuide();
    }

    public void HideFingerGuide() => FixFingerGuide.Dismiss();

    public void ClearOutlines() => dotLiHelper.ClearDottedLineImage();

    /// <summary>Rings a rect of the layout.</summary>
    public void Outline(Rect rect) => Outline(GetObjFourPositionWithRect(rect));

    /// <summary>Draws a ring through points in model units.</summary>
    public void Outline(params IEnumerable<Vector3> points) =>
        dotLiHelper.DrawDottedLineWithPositionList(m_LineParent, DotMat, [points]);

    /// <summary>Rings a shape of the layout.</summary>
    public void Outline(SvgShapeModel? shape) =>
        dotLiHelper.DrawDottedLineWith2dPositionList(m_LineParent, DotMat, shape?.svgPathList ?? [], scale: 1);

    /// <summary>Rings an upright box in model units.</summary>
    public void OutlineBox(float left, float top, float right, float bottom) =>
        OutlineBoxes(Rect.Spanning(new(left, bottom), new(right, top)));

    /// <summary>Rings upright boxes in model units, all at once.</summary>
    public void OutlineBoxes(params IEnumerable<Rect> boxes) => dotLiHelper.DrawDottedLineWithPositionList(m_LineParent, DotMat,
        boxes.Select(box => new Vector3[] { new(box.Min.X, box.Max.Y, 0), box.Max.WithZ(), new(box.Max.X, box.Min.Y, 0), box.Min.WithZ() }));

    /// <summary>Rings a box, with a finger hint at its bottom left corner.</summary>
    protected void PointOut(GuideStep hint, float left, float top, float right, float bottom)
    {
        OutlineBox(left, top, right, bottom);
        CreateSoftyMoGuide(hint, new(left, bottom, 0));
    }
}
