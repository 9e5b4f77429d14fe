using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Clients.SpriteModel;

/// <summary>The sprite is drawn by her skeleton, and needs only her layout.</summary>
public sealed class SpriteModelInfoScript : Base2dModelInfoScript
{
    public override void Init()
    {
        base.Init();
        AnalysisModelSvg();
    }
}
