/*
 * Checks how FileLogger names its file, opens a session, keeps the list of log paths in UserPrefs
 * and takes lines from several threads. FileLogger and QkLog are static, so both are reset before
 * and after each test, and the class runs in the process-state collection. TestEngine supplies the
 * clock, the data folder and the frames.
 */
using Foundation.Tests.Support;
using Quenlark.Log;
using Quenlark.Util;
using Assert = Xunit.Assert;

namespace Foundation.Tests.Log;

[Collection(ProcessStateCollection.Name)]
public sealed class FileLoggerTests : IDisposable
{
    /// <summary>
    /// The expected local time is two hours ahead of this clock, so the file name falls on the next
    /// day and a name built from the raw clock would be noticed.
    /// </summary>
    private readonly TestEngine _engine = new(new DateTime(2025, 3, 4, 22, 59, 58, 999));

    public FileLoggerTests()
    {
        QkLog.Reset();
        FileLogger.Reset();
    }

    public void Dispose()
    {
        QkLog.Reset();
        FileLogger.Reset();
        _engine.Dispose();
    }

    /// <summary>
    /// The 999 milliseconds are dropped, not rounded up. Two processes started in the same second
    /// differ only by their id.
    /// </summary>
    [Theory]
    [InlineData(2025, 3, 4, 7, 6, 7, 4242, "QkAppLog_2025-03-04-07-06-07_4242.log")]
    [InlineData(2025, 3, 4, 7, 6, 7, 4243, "QkAppLog_2025-03-04-07-06-07_4243.log")]
    [InlineData(1999, 12, 31, 23, 59, 59, 1, "QkAppLog_1999-12-31-23-59-59_1.log")]
    public void The_file_is_named_by_local_time_to_the_second_and_process_id(int y, int mo, int d, int h, int mi, int s, int pid, string name) =>
        Assert.Equal(name, FileLogger.FileName(new DateTime(y, mo, d, h, mi, s, 999), pid));

    [Fact]
    public void The_first_line_opens_the_session_in_a_file_named_by_local_time()
    {
        Trace.Initialize();

        FileLogger.Log("hello", flushImmediately: false);

        var name = $"QkAppLog_2025-03-05-00-59-58_{Environment.ProcessId}.log";
        Assert.Equal(Path.Combine(_engine.DataFolder, name), FileLogger.LogPath);
        Assert.Equal([FileLogger.SessionStartLine, "hello"], File.ReadAllLines(FileLogger.LogPath));
    }

    [Fact]
    public void Each_run_records_its_file_once_and_the_list_only_grows()
    {
        Trace.Initialize();
        // Reading the path is enough to choose the file and record it; no line has been logged
        // yet.
        var first = FileLogger.LogPath;
        Assert.Equal([first], UserPrefs.GetCollectionAsList(FileLogger.LogFilePathsPrefKey, null));

        FileLogger.Reset();
        Assert.Equal(first, FileLogger.LogPath);
        Assert.Equal([first], FileLogger.LogPaths);

        FileLogger.Reset();
        // Names have a resolution of one second, so this is the smallest step that surely gives a
        // new file.
        _engine.Clock.Advance(TimeSpan.FromSeconds(1));
        var second = FileLogger.LogPath;
        Assert.NotEqual(first, second);
        Assert.Equal([first, second], FileLogger.LogPaths);

        _engine.Restart();
        Assert.Equal([first, second], UserPrefs.GetCollectionAsList(FileLogger.LogFilePathsPrefKey, null));
    }

    [Fact]
    public void A_first_line_from_another_thread_records_the_file_on_the_main_thread()
    {
        Trace.Initialize();

        var thread = new Thread(() => FileLogger.Log("from afar", flushImmediately: true));
        thread.Start();
        // The line is written by now, but the path is recorded only when the main thread runs its
        // next frame.
        thread.Join();
        Assert.False(UserPrefs.HasKey(FileLogger.LogFilePathsPrefKey));

        _engine.Frame();
        Assert.Equal([FileLogger.LogPath], UserPrefs.GetCollectionAsList(FileLogger.LogFilePathsPrefKey, null));
    }

    [Fact]
    public void Lines_from_many_threads_never_interleave()
    {
        Trace.Initialize();
        FileLogger.Start();
        var line = new string('y', 300);

        Parallel.For(0, 400, _ => FileLogger.Log(line, flushImmediately: false));

        var lines = File.ReadAllLines(FileLogger.LogPath);
        // The session line plus 400 logged ones. A torn or merged line would change the count or
        // differ from the 300 characters.
        Assert.Equal(401, lines.Length);
        Assert.All(lines.Skip(1), l => Assert.Equal(line, l));
    }
}
