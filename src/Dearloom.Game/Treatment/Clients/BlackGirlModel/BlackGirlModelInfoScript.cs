/*
 * Builds the girl's 2D model in Init, which runs the base set-up and the SVG analysis before it
 * creates the layers, with hair and clothes last.
 */
using Dearloom.Game.Treatment.Flow.Data;

using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Clients.BlackGirlModel;

/// <summary>The layers of the dark-skinned girl.</summary>
public sealed class BlackGirlModelInfoScript : Base2dModelInfoScript
{
    public override void Init()
    {
        base.Init();
        useAnimDouYing = true;
        AnalysisModelSvg();
        SetModelDTAction(m_OriginPicObj, isAnime: false);
        CreateEyes();
        CreateMei01Image(m_OriginPicObj);
        CreateJMImage(m_OriginPicObj);
        CreateHYQImage(m_OriginPicObj);
        CreateDouYinImage(m_OriginPicObj);
        TryToCreateSipi(m_OriginPicObj);
        // This layer is made only for levels that have the Coverup step.
        if (HasStep(GameStep.Coverup))
            CreateBanImage(m_OriginPicObj);
        CreateHairAndClothes();
    }
}
