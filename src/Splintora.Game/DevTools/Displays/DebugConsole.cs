/*
 * Collects log entries through Log.Written while enabled and shows the newest in a label. Entries
 * wait in _unread, whichever thread wrote them; OnFrame moves them to _lines and rewrites the
 * label, so the label is changed only there.
 */
using System.Collections.Concurrent;

namespace Splintora.DevTools;

/// <summary>A small window on the last lines of the log.</summary>
public sealed class DebugConsole : Component
{
    private const int Lines = 8;
    private const int LongestLine = 120;

    [Authored]
    internal SceneObject _window = null!;

    [Authored]
    internal Label _text = null!;

    // The save and the network clock log from other threads.
    private readonly ConcurrentQueue<LogEntry> _unread = new();
    private readonly Queue<string> _lines = new();

    static DebugConsole() => StaticState.OnGameEnd(() => Listening?.Dispose());

    private static IDisposable? Listening { get; set; }

    public void Show(bool isShown) => _window.SetActive(isShown);

    protected override void OnEnable()
    {
        Log.Written += _unread.Enqueue;
        Listening = Disposable.Create(() => Log.Written -= _unread.Enqueue).UntilDisabled(this);
    }

    protected override void OnFrame()
    {
        while (_unread.TryDequeue(out var entry))
        {
            _lines.Enqueue(Line(entry));
            // One line goes in and at most one comes out, so the queue settles at 8.
            if (_lines.Count > Lines)
                _lines.Dequeue();
            _text.Text = string.Join('\n', _lines);
        }
    }

    private static string Line(LogEntry entry)
    {
        var colour = entry.Level switch
        {
            LogLevel.Error => "red",
            LogLevel.Warning => "yellow",
            LogLevel.Debug => "#A0A0A0",
            _ => "white",
        };
        // Line breaks become spaces so that an entry stays on one line, and '<' becomes '(' so
        // that a message cannot open a tag of its own. The cut to 120 characters comes before the
        // colour tag is added, which keeps the closing tag whole.
        var plain = entry.Message.ReplaceLineEndings(" ").Replace('<', '(');
        return $"<color={colour}>{plain[..Math.Min(plain.Length, LongestLine)]}</color>";
    }
}
