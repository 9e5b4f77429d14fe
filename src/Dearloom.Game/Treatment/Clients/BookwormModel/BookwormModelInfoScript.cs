/*
 * Builds the layers of the bookworm's 2D face on Init, without asking which steps the level has;
 * her hairstyle is created shown and her hair band hidden.
 */
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Clients.BookwormModel;

/// <summary>The layers of the bookworm, whose tired eyes need drops.</summary>
public sealed class BookwormModelInfoScript : Base2dModelInfoScript
{
    public override void Init()
    {
        base.Init();
        CreatePlainFace(withStreaks: true);
        CreateHYQImage(m_OriginPicObj);
        CreateDouYinImage(m_OriginPicObj);
        CreateBanImage(m_OriginPicObj);
        CreateTear(m_OriginPicObj);
        CreateHairstyleImage(m_OriginPicObj, isHidden: false);
        CreateHairBandImage(m_OriginPicObj, isHidden: true);
        CreateYfImage(m_OriginPicObj, isShow: true);
    }
}
