using Dearloom.Game.Treatment.Flow.Data;

using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Clients.MermaidModel;

/// <summary>The layers of the mermaid. Her lashes are part of her face, unless a step needs them apart.</summary>
public sealed class MermaidModelInfoScript : Base2dModelInfoScript
{
    public override void Init()
    {
        base.Init();
        AnalysisModelSvg();
        SetModelDTAction(m_OriginPicObj, isAnime: true);
        CreateAnimeLips(m_OriginPicObj);
        CreateEyes(animePupils: true, animeFace: true);
        if (HasStep(GameStep.FalseEyelash, GameStep.ClipEyelash))
            CreateJMImage(m_OriginPicObj);
        if (HasStep(GameStep.EyeMask))
            CreateHYQImage(m_OriginPicObj);
        CreateDouYinImage(m_OriginPicObj, "douyin02_anim.png");
        CreateHairAndClothes();
        CreateMermaidEarImage(m_OriginPicObj);
    }
}
