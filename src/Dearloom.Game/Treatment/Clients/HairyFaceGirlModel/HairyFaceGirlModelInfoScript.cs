using Dearloom.Game.Treatment.Flow.Data;

using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Clients.HairyFaceGirlModel;

/// <summary>The layers of the girl with the downy face.</summary>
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
        CreateHairAndClothes();
    }
}
