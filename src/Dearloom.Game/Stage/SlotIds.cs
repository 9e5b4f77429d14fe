namespace Dearloom.Game.Stage;

/// <summary>The slots of the makeover tables that the stage treats in a way of their own.</summary>
public static class SlotIds
{
    public const string Head = "head";
    public const string Hair = "hair";
    public const string Hat = "remove_hat";
    public const string Glasses = "glasses";
    public const string WashHair = "wash_hair";
    public const string WashFace = "wash_face";
    public const string Makeup = "makeup";
    public const string Blush = "blush";
    public const string Eyeshadow = "eyeshadow";
    public const string Lipstick = "lipstick";
}
