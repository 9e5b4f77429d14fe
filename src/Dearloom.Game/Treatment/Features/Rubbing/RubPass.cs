using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Features.Rubbing;

/// <summary>
/// Rubbing a tool over some layers until every goal is met. It then lets go of the tool, finishes the layers off, so that no
/// speck is left to hunt for, and reports once. How the tool comes and goes is its owner's business. The work meter shows
/// how far it has got.
/// </summary>
/// <example><code>
/// new RubPass(tool, RubGoal.Below(mud.CountAlpha(mudPicture)))
/// {
///     Layers = [mud],
///     Sound = SoundName.towel_wipe,
///     Completed = () => tool.ToolMoveOutAnimation(Finish),
/// }.Begin();
/// </code></example>
public sealed class RubPass(DraggedTool tool, params RubGoal[] goals)
{
    private readonly float[] lastRatios = new float[goals.Length];
    private float[] firstRatios = [];

    /// <summary>Set to their base texture and colour on completion.</summary>
    public PaintLayer[] Layers { get; init; } = [];

    /// <summary>Played on each move that changes a ratio.</summary>
    public SoundName Sound { get; init; } = SoundName.none;

    /// <summary>Hears the first goal's ratio on every move, the completing one included: for a pad that soils.</summary>
    public Action<float>? Follow { get; init; }

    /// <summary>Called on each move but the completing one that changes a ratio.</summary>
    public Action? Progressed { get; init; }

    public required Action Completed { get; init; }

    public bool IsComplete { get; private set; }

    /// <summary>Call it when the tool has arrived: from then on every move of the tool is judged.</summary>
    public void Begin()
    {
        ReadRatios();
        firstRatios = [.. lastRatios];
        tool.moveCallback = OnMove;
        // The tool's own hand first shows the whole of the work, and what is left once some of it is done.
        DragHint.Of(tool)?.Leftover = () => ShareDone() > 0 ? Leftover() : null;
        FixFingerGuide.Current?.FollowLeftover(tool.m_camera, Leftover);
    }

    /// <summary>Where the first goal that is not yet met has most left to do.</summary>
    private Vector3? Leftover()
    {
        foreach (var goal in goals)
        {
            if (!goal.IsMet)
                return goal.Counter.Leftover(passing: !goal.Rises);
        }
        return null;
    }

    private void OnMove()
    {
        if (IsComplete)
            return;

        var changed = ReadRatios();
        IsComplete = Array.TrueForAll(goals, static goal => goal.IsMet);
        Follow?.Invoke(lastRatios[0]);
        if (changed && Sound != SoundName.none)
            SoundMgr.Instance.PlaySound(Sound);
        var done = IsComplete ? 1 : ShareDone();
        if (done > 0 && (changed || IsComplete))
            WorkMeter.Report(done);

        if (IsComplete)
            Complete();
        else if (changed)
            Progressed?.Invoke();
    }

    /// <summary>How far the goals have come since the start, taken together: each spot rubbed clean shows as it goes.</summary>
    private float ShareDone()
    {
        var sum = 0f;
        for (var i = 0; i < goals.Length; i++)
        {
            var way = goals[i].Threshold - firstRatios[i];
            sum += way == 0 ? 1 : Maths.Clamp01((lastRatios[i] - firstRatios[i]) / way);
        }
        return sum / goals.Length;
    }

    private void Complete()
    {
        tool.Unload();
        foreach (var layer in Layers)
            layer.Clear();
        Completed();
    }

    private bool ReadRatios()
    {
        var changed = false;
        for (var i = 0; i < goals.Length; i++)
        {
            var ratio = goals[i].Ratio;
            changed |= ratio != lastRatios[i];
            lastRatios[i] = ratio;
        }
        return changed;
    }
}
