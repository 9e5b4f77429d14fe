/*
 * Builds her 2D layers in a single run of Init, after the base has set itself up. Two layers
 * depend on the level: the whole body on its useWholeBody flag, and the one from CreateHYQImage on
 * an EyeMask step.
 */
using Dearloom.Game.Treatment.Flow.Data;

using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Clients.EarPierceGirlModel;

/// <summary>The layers of the girl with the pierced ear, the only one who has a whole body.</summary>
public sealed class EarPierceGirlModelInfoScript : Base2dModelInfoScript
{
    public override void Init()
    {
        base.Init();
        AnalysisModelSvg();
        // EarPierceGirlController tests the same flag before it calls ChangeToWholeBody, so the
        // two conditions have to agree.
        if (CurrentLevel.useWholeBody)
            CreateWholeBodyImage(m_OriginPicObj);
        SetModelDTAction(m_OriginPicObj, isAnime: true);
        CreateEyes(animeFace: true);
        CreateMei01Image(m_OriginPicObj);
        CreateJMImage(m_OriginPicObj);
        if (HasStep(GameStep.EyeMask))
            CreateHYQImage(m_OriginPicObj);
        CreateDouYinImage(m_OriginPicObj);
        CreateHairAndClothes();
        CreateShoesImage(m_OriginPicObj, isShow: true);
        AddLayer(m_OriginPicObj, m_LipsggName, m_SvgHelper.maskLipsRect);
    }
}
