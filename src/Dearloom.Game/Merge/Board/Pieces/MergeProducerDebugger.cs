/*
 * Holds one on/off flag, read from the save when the singleton is created and written back each
 * time it is set.
 */
namespace Dearloom.Game.Merge.Board.Pieces;

/// <summary>The debug console's saved "double produce" switch.</summary>
public sealed class MergeProducerDebugger : Singleton<MergeProducerDebugger>
{
    internal const string SaveKey = "MergeDubugIsDoubleProduce";

    public bool IsDoubleProduce { get; private set; } = SaveDataHelper.Load(SaveKey, false);

    public void SetDoubleProduce(bool isOn) => SaveDataHelper.Save(SaveKey, IsDoubleProduce = isOn);
}
