using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Clients.VagrantModel;

/// <summary>The vagrant is drawn by his skeleton, but for the beard that gets shaved.</summary>
public sealed class VagrantModelInfoScript : Base2dModelInfoScript
{
    /// <summary>Over his skeleton's face, as the stubble that it takes over from is, and its lather over it.</summary>
    public const int BeardOrder = 96, BeardLatherOrder = BeardOrder + 1;

    public override void Init()
    {
        base.Init();
        AnalysisModelSvg();
        CreateBeardImage(m_OriginPicObj, isHidden: true);
        beardObj?.Sorted(BeardOrder);
        beardPaoMoObj?.Sorted(BeardLatherOrder);
    }
}
