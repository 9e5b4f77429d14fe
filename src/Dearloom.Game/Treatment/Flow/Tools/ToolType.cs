namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>The makeup tools. The last three are plain pictures, the others are animated.</summary>
public enum ToolType
{
    None = -1,
    DiYaoYao, FenDiYe, GaoGuangBrush, JieMaoGao, JieMaoJia, JieMaoShua, KouHong, MeiTong, MeiZhuangDan, NiMianMo, SaiHong,
    YanYing, YouJieMao, ZuoJieMao, MeiBi, XiuMeiDao, YanXianYe,
}
