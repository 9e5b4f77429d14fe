using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Flow.Pickers;

/// <summary>The picker of the in-game screen: a title, and a callback for each choice.</summary>
public sealed class CommonSelectWidget : NormalSelectWidget
{
    public required Label TitleText;

    private bool autoSelect;
    private Action<BaseRes>? onSelectCallBack;

    /// <param name="randomPosX">Starts scrolled to a random place.</param>
    /// <param name="isNaviFree">Takes a random free record as the first, and scrolls to it.</param>
    public void SetSelectData<T>(string title, IReadOnlyList<T>? datas, Action<T>? picked,
        bool autoSelectFirst, bool randomPosX, bool isNaviFree) where T : BaseRes
    {
        Init();
        if (datas is null)
            return;

        TitleText.Text = title;
        autoSelect = autoSelectFirst;
        onSelectCallBack = record => picked?.Invoke((T)record);
        initScrollRect(datas, randomPosX, isNaviFree);
    }

    protected override void autoSelectFirst()
    {
        if (autoSelect)
            base.autoSelectFirst();
    }

    protected override void onSelect(BaseRes record) => onSelectCallBack?.Invoke(record);
}
