namespace Dearloom.Game.Stage.Dialogue.Areas;

/// <summary>The states of a side speaker's portrait, which has one place for talking and one for listening to the middle.</summary>
public sealed record PortraitStates(string Side, int Outward) : IShared
{
    public const string Small = "role_small";
    public const string Big = "role_big";

    public static PortraitStates Left { get; } = new(MakeOverDialogLineData.Left, -1);

    public static PortraitStates Right { get; } = new(MakeOverDialogLineData.Right, 1);

    public string Show => $"{Side}_show";

    public string ListenShow => $"{Side}_listen_show";

    public string ListenHide => $"{Side}_listen_hide";

    public string DialogShow => $"{Side}_dialog_show";

    public string DialogHide => $"{Side}_dialog_hide";
}
