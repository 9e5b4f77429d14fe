using Dearloom.Game.Treatment.Flow.Views;

using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Clients.HangoverModel;

/// <summary>What lies over the hangover girl's skeleton: tapes, lashes and jewellery. Her controller makes the layers.</summary>
public sealed class SuZuiModelInfoScript : Base2dModelInfoScript
{
    public const string ModelNecklaceName = "xl01_1229_1750_1451_2019.png";
    public const string ModelEHLeftName = "eh01_left_1777_1832_1070_1291.png";
    public const string ModelEHRightName = "eh01_right_1170_1225_1070_1291.png";

    public Vector3 necklaceObjLocalPosition, necklaceObjScale;
    public Vector3 ehLeftObjLocalPosition, ehLeftObjScale, ehRightObjLocalPosition, ehRightObjScale;

    /// <summary>Works out where the necklace goes; it makes no layer.</summary>
    public void CreateNecklaceImage(SceneObject obj) => (necklaceObjLocalPosition, necklaceObjScale) = PlaceOf(ModelNecklaceName);

    /// <summary>Works out where the earrings go; it makes no layer.</summary>
    public void CreateEHImage(SceneObject obj)
    {
        (ehLeftObjLocalPosition, ehLeftObjScale) = PlaceOf(ModelEHLeftName);
        (ehRightObjLocalPosition, ehRightObjScale) = PlaceOf(ModelEHRightName);
    }

    /// <summary>While the left lens comes out it is the right eye that opens.</summary>
    public void StartRemoveLeftMTAndOpenEye() => SetRightEye(open: true);

    public void StartRightEye() => SetRightEye(open: false);

    public void StartTearJMAndShowJM()
    {
        ShowAll(true, xzJiemaoLeftObj, xzJiemaoRightObj, syptLeftObj, syptRightObj);
        CreateLeftJMXuXian();
    }

    public void CreateLeftJMXuXian() =>
        PointOut(GuideStep.LeftJMFingerGuide, left: 0.349f, right: 1.032f, top: 2.106f, bottom: 1.67f);

    public void CreateRightJMXuXian() =>
        PointOut(GuideStep.RightJMFingerGuide, left: -1.125f, right: -0.27f, top: 2.4f, bottom: 1.919f);

    private (Vector3 Centre, Vector3 Size) PlaceOf(string imgName) =>
        (GetObjLocalPositionWithRect(GetRectWithName(imgName)), GetObjScaleWithRect(GetRectWithName(imgName)));

    private void SetRightEye(bool open)
    {
        ShowAll(!open, syptRightObj, xzJiemaoRightObj);
        ShowAll(open, syptZyRightObj, xzJiemaoZyRightObj);
    }
}
