namespace Dearloom.Game.Stage.Dialogue;

/// <summary>One line of a dialogue. The middle speaker is the character on the stage, who needs no portrait.</summary>
public sealed record MakeOverDialogLineData(string TaskId, string Line, string SpeakerIcon, string SpeakerName, string SpeakerPos)
{
    public const string Left = "left";
    public const string Middle = "middle";
    public const string Right = "right";
}
