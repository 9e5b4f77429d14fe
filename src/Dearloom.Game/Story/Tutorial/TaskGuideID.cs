namespace Dearloom.Game.Story.Tutorial;

/// <summary>The steps of the first chapter's tutorial. Each is saved as a flag under its name.</summary>
public enum TaskGuideID
{
    FirstStory,
    ChapterCover,
    TaskEntrance_Introduce,
    FinishFirstTask,
    PlayToEarnMoney,
    HomePlayAlertGuide,
    CollectThreeLooms,
    TaskEntrance_MakeOver,
    FinishSecondTask,
    MakeOverSelection,
    TaskEntrance_third,
    FinishThirdTask,
    TaskEntrance_Fourth,
    FinishFourthTask,
    PlayToEarnMoney_Second,
    HomePlayAlertGuide_Second,
    TaskEntrance_Fifth,
    FinishFifthTask,
    MakeOverSelection_Second,
    TaskEntrance_Sixth,
}
