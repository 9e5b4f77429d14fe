/*
 * Keeps captured messages in a queue, oldest first, and shows a filtered copy of it in a recycling
 * list. Log.Written leads through Capture to OnLogMessageReceived, which stores the message,
 * recounts, and marks the list stale for OnUpdate to rebuild. Filters and the clear button rebuild
 * it at once. The list then asks OnItemCreated to fill each row that comes into view. Init must
 * run once before any of this, and StopCapturing ends it.
 */
using System.Globalization;

namespace Dearloom.Game.Shell.Debugging;

/// <summary>The console's log tab: it captures what the game logs, counts it, and lists what passes the filters.</summary>
public sealed class DebuggerConsole : Component
{
    private const int _maxLine = 10000;

    public required UIList _uiList;
    public required Toggle _infoToggle, _warningToggle, _errorToggle;

    /// <summary>While it is off, nothing is captured.</summary>
    public required Toggle _receiveToggle;

    public required ToggleSet _toggleGroup;
    public required Button _clearBtn;
    public required Label _infoTxt, _warningTxt, _errorTxt;
    public required Label _selectedDesTxt;

    private readonly Queue<LogNode> _logNodes = [];
    /// <summary>
    /// Row numbers of the list are positions in here, so it may change only together with
    /// InitListView.
    /// </summary>
    private List<LogNode> _logNodesCache = [];
    private LogNode? _selectedNode;
    private bool isListStale;

    public int infoCount { get; private set; }

    public int warningCount { get; private set; }

    public int errorCount { get; private set; }

    public static Pixel GetLogStringColor(LogKind kind) => kind switch
    {
        LogKind.Error => new(255, 0, 0),
        LogKind.Warning => new(255, 235, 4),
        LogKind.Exception => new(178, 51, 51),
        _ => Pixel.White,
    };

    public static string GetLogString(LogNode node)
    {
        // Stored times are UTC and are converted only for display, giving a line such as
        // "[14:03:07.250][812] text".
        var time = TimeZoneInfo.ConvertTimeFromUtc(node.logTime, Clock.Zone).ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        return Coloured(node, $"[{time}][{node.logFrameCount}] {node.logMessage}");
    }

    public void Init()
    {
        Log.Written += Capture;
        _uiList.OnItemCreated += OnItemCreated;
        foreach (var filter in new[] { _infoToggle, _warningToggle, _errorToggle })
            filter.Changed.Add(_ => RefreshList());
        _clearBtn.Clicked.Add(() =>
        {
            _logNodes.Clear();
            RefreshCount();
            RefreshList();
        });
        RefreshCount();
    }

    public void OnLogMessageReceived(string logMessage, string stackTrace, LogKind kind)
    {
        if (!_receiveToggle.IsOn)
            return;
        // An assert is stored as an error, while an exception keeps its kind and colour but is
        // counted and filtered with the errors.
        _logNodes.Enqueue(LogNode.Create(kind == LogKind.Assert ? LogKind.Error : kind, logMessage, stackTrace));
        // The message that goes over the limit pushes out the oldest one.
        if (_logNodes.Count > _maxLine)
            _logNodes.Dequeue();
        RefreshCount();

        // The rows are made again once a frame at most, and only while someone can see them.
        isListStale = true;
    }

    /// <summary>
    /// Counts afresh from the queue, so messages that were pushed out or cleared drop from the
    /// totals too.
    /// </summary>
    public void RefreshCount()
    {
        (infoCount, warningCount, errorCount) = (0, 0, 0);
        foreach (var node in _logNodes)
        {
            _ = node.logType switch
            {
                LogKind.Info => infoCount++,
                LogKind.Warning => warningCount++,
                _ => errorCount++,
            };
        }
        (_infoTxt.Text, _warningTxt.Text, _errorTxt.Text) = ($"Info({infoCount})", $"Warning({warningCount})", $"Error({errorCount})");
    }

    public void RefreshList()
    {
        isListStale = false;
        // Must be replaced before InitListView, which fills the visible rows from it during the
        // call.
        _logNodesCache = [.. _logNodes.Where(node => FilterOf(node.logType).IsOn)];
        _uiList.InitListView(_logNodesCache.Count);
    }

    public void OnItemCreated(int index, SceneObject row)
    {
        var (node, toggle) = (_logNodesCache[index], row.Require<Toggle>());
        toggle.Set = _toggleGroup;
        // Rows are reused, so the handler of the message shown before has to go, or a tap would
        // select that one as well.
        toggle.Changed.Clear();
        // Compared by reference because records are equal by value, and two identical messages
        // from the same moment would both look selected.
        toggle.SetQuietly(ReferenceEquals(node, _selectedNode));
        toggle.Changed.Add(isOn =>
        {
            if (!isOn)
                return;
            _selectedNode = node;
            OnUpdateSelectedNode();
        });
        row.GetInChildren<Label>(includeInactive: true)!.Text = GetLogString(node);
    }

    public void OnUpdateSelectedNode()
    {
        if (_selectedNode is { } node)
            _selectedDesTxt.Text = $"{Coloured(node, $"<b>{node.logMessage}</b>")}{Environment.NewLine}{Environment.NewLine}{node.stackTrack}";
    }

    /// <summary>For the overlay to call, since a console that has never been shown gets no notice of its own end.</summary>
    internal void StopCapturing() => Log.Written -= Capture;

    protected override void OnUpdate()
    {
        if (isListStale)
            RefreshList();
    }

    /// <summary>
    /// Writes the colour as hex with full opacity: a warning's 255, 235, 4 becomes #ffeb04ff.
    /// </summary>
    private static string Coloured(LogNode node, string text) =>
        GetLogStringColor(node.logType) is var (red, green, blue, _) ? $"<color=#{red:x2}{green:x2}{blue:x2}ff>{text}</color>" : text;

    private void Capture(LogEntry entry) => OnLogMessageReceived(entry.Message, entry.Stack, entry.Kind);

    /// <summary>
    /// Groups kinds just as RefreshCount does, so each toggle governs the messages that its label
    /// counts.
    /// </summary>
    private Toggle FilterOf(LogKind kind) => kind switch
    {
        LogKind.Info => _infoToggle,
        LogKind.Warning => _warningToggle,
        _ => _errorToggle,
    };
}
