using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Model2D;

// From the layout's canvas pixels to model units, and the whole body that lies beyond the canvas.
public partial class Base2dModelInfoScript
{
    public const float ModelScale = FaceCanvas.Units;

    private const string wholeBodyName = "dt.png";
    private const int WholeBodyFaceOrder = 90;

    private static readonly Vector2 wholeBodySize = new(1732, 3000);
    private static readonly Vector2 halfBodySize = new(FaceCanvas.Pixels);

    public SceneObject? wholeBodyObj;

    /// <summary>A layout without a canvas has been reported; the usual one keeps every position a number.</summary>
    private Vector2 CanvasSize => m_SvgHelper.bgRect.IsEmpty ? halfBodySize : m_SvgHelper.bgRect.Size;

    /// <summary>The rect that a name like "stem_x1_x2_y1_y2.png" carries; a single pixel if it carries none.</summary>
    public static Rect GetRectWithName(string imgName) =>
        imgName.Split('.')[0].Split('_') is [_, .., var left, var right, var top, var bottom]
        && float.TryParse(left, out var x1) && float.TryParse(right, out var x2)
        && float.TryParse(top, out var y1) && float.TryParse(bottom, out var y2)
            ? new(x1, y1, x2 - x1, y2 - y1)
            : Rect.Unit;

    public Vector3 GetObjLocalPositionWithRect(Rect rect) => ToModel(rect.Centre);

    public Vector3 GetObjScaleWithRect(Rect rect) => (rect.Size / CanvasSize * ModelScale).WithZ(1);

    /// <summary>Its corners, clockwise from the top left.</summary>
    public List<Vector3> GetObjFourPositionWithRect(Rect rect) =>
        [ToModel(rect.Min), ToModel(rect.At(Vector2.UnitX)), ToModel(rect.Max), ToModel(rect.At(Vector2.UnitY))];

    /// <summary>
    /// The part of a whole-body picture that the face canvas shows; empty for a character without such pictures.
    /// </summary>
    public Rect HalfBodyRectWithModelName() => Profile.HalfBody;

    /// <summary>
    /// Where a whole-body picture lies, in canvas pixels. For a character without them it is an error, and null.
    /// </summary>
    public Rect? WholeBodyRect()
    {
        var halfBody = HalfBodyRectWithModelName();
        if (halfBody.IsEmpty)
        {
            Log.Error($"{ModelName} has no whole body.");
            return null;
        }

        var factor = halfBodySize.X / halfBody.Width;
        return new(-halfBody.Min * factor, wholeBodySize * factor);
    }

    public void CreateWholeBodyImage(SceneObject obj)
    {
        if (WholeBodyRect() is { } rect)
            wholeBodyObj = AddLayer(obj, wholeBodyName, rect).Shown(false);
    }

    /// <summary>Without a whole-body layer, the base face stays.</summary>
    public void ChangeToWholeBody()
    {
        if (!wholeBodyObj.IsAlive())
            return;
        BaseFace.SortingOrder = WholeBodyFaceOrder;
        wholeBodyObj.Shown(true);
        HideModelAction();
    }

    public void ChangeToHalfBody()
    {
        wholeBodyObj.OrNull()?.Shown(false);
        ShowModelAction();
    }

    private Vector3 ToModel(Vector2 canvasPoint) => FaceCanvas.ToModel(canvasPoint, CanvasSize.X).WithZ();
}
