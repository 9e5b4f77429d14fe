/*
 * Builds the layers of the 2D face of the girl with pimples: the plain face, hair and clothes come
 * with every Init, while the layers between them are created only if HasStep finds their steps.
 */
using Dearloom.Game.Treatment.Flow.Data;

using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Clients.BlainModel;

/// <summary>The layers of the girl with pimples.</summary>
public sealed class PimpleModelInfoScript : Base2dModelInfoScript
{
    public override void Init()
    {
        base.Init();
        CreatePlainFace();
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
