using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Clients.VagrantModel;

/// <summary>The vagrant is drawn by his skeleton, but for the beard that gets shaved.</summary>
public sealed class VagrantModelInfoScript : Base2dModelInfoScript
{
    public override void Init()
    {
        base.Init();
        AnalysisModelSvg();
        CreateBeardImage(m_OriginPicObj, isHidden: true);
    }
}
