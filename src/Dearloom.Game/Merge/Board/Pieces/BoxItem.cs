/*
 * Runs a chest from closed through opening to open, with data.endTime as the state: 0 is closed,
 * -1 is open, and a positive value is the second at which opening ends. OnClick sends a tap to
 * TryToOpen, to a tip or to Drop, depending on that state. The chests share the world's box timer,
 * so a timed one can't start while another is opening. Each drop lowers the saved tap count, and
 * the chest is used up when it reaches zero.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Board.Economy;

namespace Dearloom.Game.Merge.Board.Pieces;

/// <summary>A chest: it may take time to open, and then gives a number of drops and vanishes.</summary>
public sealed class BoxItem : SourceItem
{
    private const long Closed = 0;
    private const long Open = -1;

    public required SceneObject OpenMark;

    public BoxItemModel Model => (BoxItemModel)Row;

    /// <summary>It is closed, and opening it takes time.</summary>
    public bool IsNeedOpen => data.endTime == Closed && Model.openDuration > 0;

    public bool IsOpening => data.endTime > 0;

    protected override (int Seconds, int SkipPrice) Countdown => (Model.openDuration, Model.openSkipPrice);

    protected override bool IsWaiting => IsOpening;

    public override bool IsTapToProduce => data.endTime == Open && Model.generates.Length > 0;

    public int GetOpenDuration() => Model.openDuration;

    public int GetOpenPrice() => Model.openSkipPrice;

    public override int GetSellPrice() => Model.sellPrice;

    public override string GetItemDes() => LevelText + data.endTime switch
    {
        Closed when World.IsBoxOpening => "Wait for other chest to open. ",
        Closed => "Double tap to open the chest. ",
        Open => TapText,
        _ => "Chest is currently opening. ",
    };

    public override void OnClick()
    {
        if (Model.generates.Length == 0)
            return;
        if (IsNeedOpen)
            TryToOpen();
        else if (IsOpening)
            ShowTip(BoardTips.Opening);
        else
            Drop();
    }

    /// <summary>Starts the wait, unless another chest has the turn.</summary>
    public void TryToOpen()
    {
        // A chest that opens without a wait doesn't need the turn, so it isn't refused.
        if (World.IsBoxOpening && Model.openDuration > 0)
        {
            ShowTip(BoardTips.Locked);
            return;
        }

        LoomAudioPlayer.PlayOpenBox();
        data.SetEndTime(Now + Model.openDuration);
        SetStates();
        EventUtil.Trigger(EventKeys.OnStartBoxTimer, this);
    }

    protected override void ShowStates()
    {
        if (IsOpening)
            World.StartBoxTimer();
        OpenMark.IsActive = IsNeedOpen;
        Marks.TapEffect.IsActive = data.endTime == Open;
        // Energy shows on an open chest, and also on a closed one without a wait, since its first
        // tap already drops.
        Marks.Energy.IsActive = Model.costEnergy && !IsNeedOpen && !IsOpening;
    }

    /// <summary>
    /// Gives up the shared timer, so that another chest can have its turn.
    /// </summary>
    protected override long EndWait()
    {
        World.CancelBoxTimer();
        return Open;
    }

    protected override void OnDispose(bool isWholeWorld)
    {
        base.OnDispose(isWholeWorld);
        if (IsOpening)
            World.CancelBoxTimer();
    }

    private void Drop()
    {
        // Only a chest without a wait gets here closed, as OnClick sends the timed ones to
        // TryToOpen.
        if (data.endTime == Closed)
        {
            data.SetEndTime(Open);
            SetStates();
        }

        // The full board is checked first, so a tap refused for lack of space spends no energy.
        if (RefusesFullBoard() || (Model.costEnergy && !TryToSpendEnergy(CurrencyController.TapEnergy)))
            return;

        LoomAudioPlayer.PlayMergeSpawnManual();
        // The drops given so far choose the entry. With 5 taps in all and 3 left the turn is 2; if
        // there are only two entries, it is held at index 1, so the last one repeats.
        var turn = (int)Math.Clamp(Model.maxTapCount - data.currentTapCount, 0, Model.generates.Length - 1);

        // Lowered before the spawn saves the world, or a restart would give this drop again.
        data.currentTapCount--;
        if (Model.isRandom)
            World.items.RandomSpawnNewItem(Model.generates, Cell, 1, chest: data);
        else
            World.items.SpawnDrop(Model.generates[turn].category, Model.generates[turn].level, Cell, chest: data);
        if (data.currentTapCount <= 0)
            UseUp();
    }
}
