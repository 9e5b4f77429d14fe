using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Features.Masks;

/// <summary>The animations of one print of sheet mask.</summary>
/// <param name="Laying">Unfolding it, then pressing it onto the nose, the forehead, the cheeks and the chin.</param>
public sealed record SheetMaskAnimations(string Tear, string Folded, string[] Laying)
{
    public static readonly SheetMaskAnimations White = new(
        "fubaimianmo/1_sikaibaimianmodaoju", "fubaimianmo/2_baimianmo4_1jingzhi",
        [
            "fubaimianmo/3_baimianmozhankai", "fubaimianmo/4_baimianmotiebizi", "fubaimianmo/5_baimianmotieetou",
            "fubaimianmo/6_baimianmotielianjia", "fubaimianmo/7_baimianmotieheshirun",
        ]);

    public static readonly SheetMaskAnimations Panda = new(
        "futiepianmianmo/1_sikaimianmodaoju", "futiepianmianmo/2_mianmo4_1jingzhi",
        [
            "futiepianmianmo/3_mianmozhankai", "futiepianmianmo/4_mianmotiebizi", "futiepianmianmo/5_mianmotieetou",
            "futiepianmianmo/6_mianmotielianjia", "futiepianmianmo/7_mianmotieheshirun7",
        ]);

    public static SheetMaskAnimations Of(FrameMask mask) => mask.maskType == FrameMask.FrameMaskType.PandaMask ? Panda : White;
}
