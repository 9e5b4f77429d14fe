using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Tour.Stops.Treatment;

/// <summary>
/// The salon from near and far, with the picker, the hints, the ring and the screens that end a level. A client sits in the
/// chair as she would in play, but her 2D level (so named) has no step to start, so it waits while the screens come and go.
/// </summary>
public sealed class SalonScreens : ITourStop
{
    private static readonly string[] Looks = ["Rose Petal", "Peach Fizz", "Midnight Velvet", "Honey", "Sea Glass", "Lilac Dream"];

    public void Show(Visit visit)
    {
        SeatClient(visit, wholeBody: false);
        var rig = CameraHelper.Instance;
        GameContoller.Instance.asmrGameData.completedLevels.Add("an earlier level");
        GameRecordManager.Instance.RecordBefore();

        var screen = ViewController.ShowView(nameof(InGameView))!.Require<InGameView>();
        screen.ShowSkipRightEyeBtn();
        screen.loadMakeupData([.. Looks.Select(name => new Makeup { Name = name })], _ => screen.ShowNext());
        rig.SetCameraRemoveWaterPlants(null);
        visit.Player.Pick(1);
        visit.Run(0.6f);
        visit.Shot("picker");
        screen.Close();

        rig.SetCameraToAllFace(null, animation: false);
        ShowHints(visit, GuideStep.MaskFingerGuide);
        rig.SetCameraToWoundSutureLine(null);
        CircleProgressView.Open(1.5f);
        ShowHints(visit, GuideStep.TapFingerGuide);
        CircleProgressView.Dismiss();
        rig.SetCameraToTool(null);
        ShowHints(visit, GuideStep.SwipeFingerGuideBlack);
        rig.QuitToolCamera(null);

        rig.SetCameraToGameCompleted(null);
        visit.Run(0.3f);
        GameRecordManager.Instance.RecordAfter();
        Action compare = () => ViewController.ShowView(nameof(GameCompletedView));
        ViewController.ShowView(nameof(PhotographView), hideLast: false, compare);
        visit.Player.TakePhoto(visit.Shot);
        visit.Player.AdmireResult(visit.Shot);
        ViewController.CloseAllView();
        visit.Step();

        // Only a level that dresses her from head to foot ends on the whole of her.
        SeatClient(visit, wholeBody: true);
        Scene.Find<Base2dModelInfoScript>()!.ChangeToWholeBody();
        rig = CameraHelper.Instance;
        rig.SetCameraToWholeBody(null, 1);
        ViewController.ShowView(nameof(GameCompletedWholeBodyView));
        visit.Player.AdmireResult(visit.Shot);
    }

    private static void SeatClient(Visit visit, bool wholeBody)
    {
        visit.OpenLevel(new Level
        {
            levelId = "screens_2d",
            modelName = GameData.EarPierceGirlModelName,
            steps = nameof(GameStep.None),
            useWholeBody = wholeBody,
            originCloth = wholeBody ? "lilac_pinafore.png" : null,
            originShoes = wholeBody ? "house_slippers.png" : null,
        });
        visit.Run(0.5f);
    }

    private static void ShowHints(Visit visit, GuideStep hint)
    {
        FixFingerGuide.Open().UpdateFixFingerGuide(hint);
        visit.Run(0.75f);
        visit.Shot($"{hint}");
        FixFingerGuide.Dismiss();
    }
}
