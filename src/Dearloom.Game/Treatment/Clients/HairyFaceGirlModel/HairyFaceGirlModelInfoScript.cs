using Dearloom.Game.Treatment.Flow.Data;

using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Clients.HairyFaceGirlModel;

/// <summary>
/// The layers of the girl with the downy face, which take over from her skeleton once her face is smooth: with the band that
/// her skeleton put on, if her level has her put one on.
/// </summary>
public sealed class HairyFaceGirlModelInfoScript : Base2dModelInfoScript
{
    public override void Init()
    {
        base.Init();
        CreatePlainFace();
        if (HasStep(GameStep.EyeMask))
            CreateHYQImage(m_OriginPicObj);
        if (HasStep(GameStep.Mask, GameStep.GreenMudMask, GameStep.FrameMask))
            CreateDouYinImage(m_OriginPicObj, "douyin02.png");
        var banded = HasStep(GameStep.WearHeadband);
        CreateHairstyleImage(m_OriginPicObj, isHidden: false, heldBack: banded);
        CreateYfImage(m_OriginPicObj, isShow: true);
        if (banded)
            CreateHairBandImage(m_OriginPicObj, isHidden: false);
    }
}
