using System.Text;

namespace Quenlark.Native.Desktop;

public sealed partial class DesktopNativeHost
{
    public const string AnalyticsFileName = "analytics.jsonl";

    private readonly object _analyticsLock = new();
    private StreamWriter? _analytics;

    /// <summary>"analytics.jsonl" in the data folder: one event's JSON text per line, in the order they were added.</summary>
    public string AnalyticsFilePath { get; }

    /// <summary>Queues one event: appends its line to the file, so a closed window or a crash loses none.</summary>
    private void AddEvent(string? data)
    {
        if (string.IsNullOrWhiteSpace(data)) throw new ArgumentException("An analytics event must not be empty", nameof(data));
        if (data.AsSpan().IndexOfAny('\r', '\n') >= 0)
            throw new ArgumentException("An analytics event must be one line of JSON", nameof(data));
        lock (_analyticsLock)
        {
            _analytics ??= OpenAnalytics();
            _analytics.Write(data);
            _analytics.Write('\n');
            _analytics.Flush();
        }
    }

    /// <summary>"Send now": makes the queued events durable on the disk.</summary>
    private void FlushAnalytics()
    {
        lock (_analyticsLock)
        {
            if (_analytics is null) return;
            _analytics.Flush();
            ((FileStream)_analytics.BaseStream).Flush(flushToDisk: true);
        }
    }

    private void CloseAnalytics()
    {
        lock (_analyticsLock)
        {
            if (_analytics is null) return;
            FlushAnalytics();
            _analytics.Dispose();
            _analytics = null;
        }
    }

    private StreamWriter OpenAnalytics()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(AnalyticsFilePath)!);
        var stream = new FileStream(AnalyticsFilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
        return new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
    }
}
