namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>A makeup look. Inner list i of a side holds the choices for that side's decoration step i.</summary>
public sealed class Makeup : BaseRes
{
    public string kouHongGao = "";
    public List<List<BaseRes>> zswLeftList = [];
    public List<List<BaseRes>> zswRightList = [];
    public List<List<BaseRes>> zswCheekList = [];
    public List<List<BaseRes>> zswLipsList = [];

    public Makeup() => ResType = 6;
}
