/*
 * Builds one character's layers in Init. The layout must be read before the face, because its
 * background rect places the foundation layer; then come the layers that the level's steps call
 * for, and the hair and clothes last.
 */
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Model2D.Characters;

/// <summary>The layers of the girl with pimples.</summary>
public sealed class PimpleModelInfoScript : Base2dModelInfoScript
{
    public override void Init()
    {
        base.Init();
        AnalysisModelSvg();
        SetModelDTAction(m_OriginPicObj, isAnime: false);
        CreateEyes();
        CreateMei0Image(m_OriginPicObj);
        CreateJMImage(m_OriginPicObj);
        if (HasStep(GameStep.BlackheadRemoval))
            CreateHTImage(m_OriginPicObj);
        if (HasStep(GameStep.Mask, GameStep.GreenMudMask))
            CreateDouYinImage(m_OriginPicObj);
        if (HasStep(GameStep.WashFace))
            CreateZangImage(m_OriginPicObj);
        if (HasStep(GameStep.FacialCleanser))
            CreatePaoMoOnFaceImage();
        CreateHairAndClothes();
    }
}
