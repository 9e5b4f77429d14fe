using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Tests.Treatment.Flow;

/// <summary>A level without a character, whose steps need only the buttons and the picker.</summary>
internal sealed class ScriptedController : BaseController
{
    public List<string> Started { get; } = [];

    /// <summary>Starts it in the open salon, under the id of the first level of the tables.</summary>
    public static ScriptedController Start(string steps, bool wholeBody = false)
    {
        var level = GameData.Instance.currentLevel = new()
        {
            levelId = GameData.Instance.levelSortOrderList[0],
            steps = steps,
            useWholeBody = wholeBody,
            headbandList = [new() { Name = "Bow" }, new() { Name = "Ears" }],
        };
        level.RefreshStepList();
        var controller = new SceneObject("Level").Add<ScriptedController>();
        controller.Init();
        return controller;
    }

    protected override void SetUpCharacter(LevelSetUp setUp) => Rig.SetCameraToAllFace(null, animation: false);

    protected override Action? HandlerOf(GameStep step) => step switch
    {
        GameStep.Blood => FinishCurrentStep,
        GameStep.Blain => () => FinishWithCompanion(GameStep.TearCottonSheet),
        GameStep.Bruise => () => inGameView.WaitForNext(FinishCurrentStep),
        GameStep.Foundation => AskForNextOnTheWayToTheCheek,
        GameStep.WearHeadband => () =>
            inGameView.loadHeadbandData(currentLevelData.headbandList, PickToStart<Headband>(band => Started.Add(band.Name))),
        _ => null,
    };

    /// <summary>Next, asked for while the camera moves, takes it on to the lips.</summary>
    private void AskForNextOnTheWayToTheCheek()
    {
        Rig.SetCameraToCheek(null);
        inGameView.WaitForNext(() => Rig.SetCameraToLips(FinishCurrentStep));
    }
}
