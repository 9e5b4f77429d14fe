using Dearloom.Game.Online.Activities;

namespace Dearloom.Game.Online.Pass;

/// <summary>The Pass's button, with a badge that counts the rewards waiting to be claimed.</summary>
public sealed class PassActivityEntry : ActivityEntryBase
{
    public required SceneObject _tipObj;
    public required Label _tipTxt;

    private PassActivity? _passActivity;

    protected override void OnInit()
    {
        _passActivity = (PassActivity)_activity!;
        CheckTip();
        _passActivity.OnStageChanged.Add(CheckTip);
        _passActivity.OnClaimItem.Add(CheckTip);
        _passActivity.OnEntryStateChanged.Add(SetInteractable);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _passActivity?.OnStageChanged.Remove(CheckTip);
        _passActivity?.OnClaimItem.Remove(CheckTip);
        _passActivity?.OnEntryStateChanged.Remove(SetInteractable);
    }

    private void SetInteractable(bool isOn) => m_BtnClick.Interactable = isOn;

    private void CheckTip()
    {
        var pass = _passActivity!;
        var waiting = 2 * pass.CurStage + 1 - pass.NormalCompletedStage.Count - pass.GoldCompletedStage.Count;
        _tipObj.IsActive = waiting > 0;
        _tipTxt.Text = $"{waiting}";
    }
}
