/*
 * Lists the story levels as cards and closes itself when one of them is played, then tells whoever
 * opened it. The home screen passes its own Close, so it goes away too.
 */
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Flow.Standalone;

/// <summary>The list of the character levels. It calls back when one of them has been started.</summary>
public sealed class StoryView : View
{
    public required Button m_btn_Back;
    public required LoopingList m_ListView;

    private Action? m_Callback;

    /// <summary>
    /// Empty data, or a first item that is not an Action, means that nobody is called back.
    /// </summary>
    public override void Init(object?[] data) => m_Callback = data.FirstOrDefault() as Action;

    public override void Show()
    {
        var tables = GameData.Instance;
        m_btn_Back.Clicked.Add(Close);
        // Added before Show, so that cards made while the list fills get their click handler.
        m_ListView.ItemMade.Add(item => item.Require<StoryItem>().Init());
        m_ListView.Show(
            tables.StoryLevelList.Count,
            (item, position) => item.Require<StoryItem>().SetItemData(tables.levelList[position], position, OnPlay));
    }

    public override void Close() => ViewController.CloseView(Owner);

    private void OnPlay()
    {
        Close();
        m_Callback?.Invoke();
    }
}
