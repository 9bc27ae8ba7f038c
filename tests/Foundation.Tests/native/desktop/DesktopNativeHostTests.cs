/*
 * Calls the desktop native host by method name, as the bridge would, and checks its answers, the
 * files it writes and the calls it refuses. Each test gets a fresh DesktopBed with its own data;
 * Restart begins a new run on the same data, which shows what persists. The e-mail test goes the
 * long way round, from the EmailPlugin through the host to an outbox file and back as an event in
 * a later frame. Written mails are read back with EmlReader, so headers and contents are compared
 * after decoding.
 */
using System.Text;
using Quenlark.Common;
using Quenlark.Event;
using Foundation.Tests.Support;
using Quenlark.Native.Desktop;

namespace Foundation.Tests.Native.Desktop;

[Collection(NativeBridgeCollection.Name)]
public sealed class DesktopNativeHostTests : IDisposable
{
    private readonly DesktopBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Because of params, a null string passed here still arrives as one null argument, not as a
    /// missing argument list. The null rows of the theories below rely on that.
    /// </summary>
    private object? Call(string methodName, params object?[] args) => _bed.Host.Call(methodName, args);

    [Fact]
    public void The_user_id_is_made_once_and_kept_across_runs()
    {
        var first = (string)Call("getUid")!;
        Assert.Equal(first, Call("getUid"));

        _bed.Restart();

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, Call("getUid"));
        // A second bed has data of its own, so an id that was fixed or derived from the machine
        // alone would fail here.
        using var elsewhere = new DesktopBed();
        Assert.NotEqual(first, elsewhere.Host.Call("getUid", []));
    }

    [Theory]
    [InlineData("getAppId", "com.quenlark.tessarine.test")]
    [InlineData("getAppVersion", "2.3.4")]
    [InlineData("getLibraryVersion", "9.8")]
    [InlineData("getPlatform", "desktop")]
    [InlineData("getUserAgentName", "TessarineTest/2.3.4")]
    [InlineData("isRooted", false)]
    [InlineData("canSendEmail", true)]
    public void The_application_is_described_by_the_build_settings(string methodName, object expected)
    {
        Assert.Equal(expected, Call(methodName));
    }

    [Fact]
    public void The_language_code_is_two_or_three_letters()
    {
        Assert.Matches("^[a-z]{2,3}$", (string)Call("getLanguageCode")!);
    }

    [Fact]
    public void The_stored_grid_is_the_grid_file_of_the_content_root()
    {
        // Without a grid file the answer is null rather than an error. Once written, the file's
        // text is returned unchanged, and the host picks it up without a restart.
        Assert.Null(Call("loadGridData"));

        _bed.Engine.WriteAsset(DesktopNativeHost.GridFileName, """{"activeEventGroups":["session"]}""");

        Assert.Equal("""{"activeEventGroups":["session"]}""", Call("loadGridData"));
    }

    [Theory]
    [InlineData("https://games.quenlark.example/privacy", true)]
    [InlineData("http://games.quenlark.example/privacy", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void Only_absolute_https_addresses_are_opened(string? url, bool opened)
    {
        var urls = new List<string>();
        // Replacing the opener records the address instead of starting a browser. Refused
        // addresses still return null without throwing, so only this list tells the two outcomes
        // apart.
        _bed.Host.UrlOpener = urls.Add;

        Assert.Null(Call("openUrl", url));

        Assert.Equal(opened ? [url!] : [], urls);
    }

    /// <summary>
    /// A locale reads language_COUNTRY.encoding@modifier. The country is the part after the
    /// underscore, cut at the dot or at sign and put in capitals, so pt_br gives BR; without an
    /// underscore, as in C.UTF-8, there is none.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "DE")]
    [InlineData("pt_br", "BR")]
    [InlineData("sr_RS@latin", "RS")]
    [InlineData("C.UTF-8", null)]
    [InlineData("POSIX", null)]
    [InlineData(null, null)]
    public void The_country_comes_from_the_locale(string? lang, string? country) =>
        Assert.Equal(country, DesktopNativeHost.CountryCode(name => name == "LANG" ? lang : null));

    [Fact]
    public void The_desktop_has_no_legacy_id_and_keeps_no_news()
    {
        Assert.Null(Call("getLegacyUid"));
        Assert.Null(Call("updateNewsTimestamp", 1_700_000_000_000L));
    }

    [Fact]
    public void Calls_it_does_not_answer_fail_like_a_missing_native_method()
    {
        // An unknown name fails as a missing method, while a known name with wrong arguments fails
        // as an argument error: one too many, a text instead of a bool, and a missing attachment
        // array.
        Assert.Throws<MissingMethodException>(() => Call("getAdvertisingId"));
        Assert.Throws<ArgumentException>(() => Call("getUid", "extra"));
        Assert.Throws<ArgumentException>(() => Call("setDevelServerEnabled", "true"));
        Assert.Throws<ArgumentException>(() => Call("startSendingLogsViaEmail", "a@b.example", "s", "b"));
    }

    [Fact]
    public void An_e_mail_is_written_to_the_outbox_with_its_attachments_and_reported_sent()
    {
        var replay = Path.Combine(_bed.Engine.DataFolder, "Replay", "Replay_2025-01-02_03-04-05.json");
        Directory.CreateDirectory(Path.GetDirectoryName(replay)!);
        File.WriteAllText(replay, "{\"v\":1}");
        var binary = Path.Combine(_bed.Engine.DataFolder, "Battles", "hash file.hash");
        Directory.CreateDirectory(Path.GetDirectoryName(binary)!);
        // Every byte value occurs once, including line breaks, zero and values above 127, so any
        // treatment of the attachment as text would change it.
        var bytes = Enumerable.Range(0, 256).Select(i => (byte)i).ToArray();
        File.WriteAllBytes(binary, bytes);
        // This file is never created. It is listed first below to show that a missing attachment
        // is left out without stopping the ones after it.
        var missing = Path.Combine(_bed.Engine.DataFolder, "init.json");
        var plugin = _bed.Engine.Spawn<EmailPlugin>("NativeInterface");
        plugin.EventBus = new EventBus();
        var sent = new List<object?>();
        plugin.EventBus.AddListener(EmailPlugin.EmailSentEvent, sent.Add);

        _bed.Engine.Do(() => plugin.StartSendingLogsViaEmail(
            "support@quenlark.example", "Tessarine – crash ✓", "Platform: desktop\nUid: 7", [missing, replay, binary]));
        // The mail is handed over, but the sent event must not arrive inside the call; it comes
        // with the next frame.
        Assert.Empty(sent);
        _bed.Engine.RunFrames(1);

        var file = Assert.Single(Directory.GetFiles(_bed.Host.OutboxFolder));
        // The event carries the mail's file name without its extension, which ties the report to
        // the file in the outbox.
        Assert.Equal(Path.GetFileNameWithoutExtension(file), Assert.Single(sent));
        Assert.EndsWith(".eml", file);
        var text = File.ReadAllText(file, Encoding.ASCII);
        // After splitting at CR LF no line feed may be left over, so a bare line feed anywhere in
        // the file fails the test.
        Assert.All(text.Split("\r\n"), line => Assert.DoesNotContain('\n', line));
        Assert.All(text, c => Assert.InRange(c, '\0', '\x7f'));
        var mail = new EmlReader(text);
        Assert.Equal("support@quenlark.example", mail.Headers["To"]);
        Assert.Equal("Tessarine – crash ✓", mail.Decoded("Subject"));
        Assert.Equal("1.0", mail.Headers["MIME-Version"]);
        Assert.True(DateTimeOffset.TryParse(mail.Headers["Date"], out _));
        Assert.StartsWith("multipart/mixed;", mail.Headers["Content-Type"]);
        // One body and two attachments: four parts would mean that the missing init.json had been
        // included.
        Assert.Equal(3, mail.Parts.Count);
        Assert.Equal("text/plain; charset=utf-8", mail.Parts[0].Headers["Content-Type"]);
        // The body was passed with a bare line feed and comes back with CR LF, the line ending
        // mail requires. Attachments must keep their bytes exactly.
        Assert.Equal("Platform: desktop\r\nUid: 7", Encoding.UTF8.GetString(mail.Parts[0].Content));
        Assert.Equal("attachment; filename=\"Replay_2025-01-02_03-04-05.json\"", mail.Parts[1].Headers["Content-Disposition"]);
        Assert.Equal("{\"v\":1}", Encoding.UTF8.GetString(mail.Parts[1].Content));
        Assert.Equal("attachment; filename=\"hash file.hash\"", mail.Parts[2].Headers["Content-Disposition"]);
        Assert.Equal(bytes, mail.Parts[2].Content);
    }

    /// <summary>
    /// The first row tries to smuggle in a second header, the second has a display name around the
    /// address, and the third has no address at all.
    /// </summary>
    [Theory]
    [InlineData("support@quenlark.example\r\nBcc: everyone@quenlark.example")]
    [InlineData("Support <support@quenlark.example>")]
    [InlineData("not an address")]
    public void A_recipient_that_is_not_one_plain_address_is_refused_and_nothing_is_written(string recipient)
    {
        Assert.Throws<ArgumentException>(() => Call("startSendingEmail", recipient, "s", "b", Array.Empty<string>()));
        // The outbox folder may be absent or empty; either passes, as only a written entry counts
        // as a failure.
        Assert.False(Directory.Exists(_bed.Host.OutboxFolder) && Directory.EnumerateFileSystemEntries(_bed.Host.OutboxFolder).Any());
    }

    [Fact]
    public void A_header_value_cannot_break_out_of_its_header()
    {
        // An empty recipient is accepted, unlike a malformed one, and simply leaves the To header
        // out. The line break in the subject has to be encoded, so decoding gives the whole text
        // back and no Bcc header appears.
        Call("startSendingEmail", "", "Crash\r\nBcc: everyone@quenlark.example", "b", Array.Empty<string>());

        var mail = new EmlReader(File.ReadAllText(Assert.Single(Directory.GetFiles(_bed.Host.OutboxFolder))));
        Assert.False(mail.Headers.ContainsKey("Bcc"));
        Assert.False(mail.Headers.ContainsKey("To"));
        Assert.Equal("Crash\r\nBcc: everyone@quenlark.example", mail.Decoded("Subject"));
    }

    [Fact]
    public void Analytics_events_are_appended_one_per_line_and_written_through_on_send()
    {
        Call("addWarehouseEvent", "{\"gid\":\"session\", \"eid\":\"new-session\"}");
        Call("addWarehouseEvent", "{\"gid\":\"screen\", \"eid\":\"screen-enter\"}");
        Call("sendWarehouseEventsToBackend", true, true);

        Assert.Equal(
            ["{\"gid\":\"session\", \"eid\":\"new-session\"}", "{\"gid\":\"screen\", \"eid\":\"screen-enter\"}"],
            ReadLines(_bed.Host.AnalyticsFilePath));

        // Ends the first run before the restart. The new run must add to the existing file, so two
        // lines and one more make three; a file started afresh would hold one.
        Call("onEngineClosed");
        _bed.Restart();
        Call("addWarehouseEvent", "{\"gid\":\"round\"}");
        Call("sendWarehouseEventsToBackend", false, true);

        Assert.Equal(3, ReadLines(_bed.Host.AnalyticsFilePath).Length);
    }

    /// <summary>
    /// Events are stored one per line, so a line feed within an event would split it in two. Blank
    /// and null events are refused as well.
    /// </summary>
    [Theory]
    [InlineData("{\"p1\":\"two\nlines\"}")]
    [InlineData("  ")]
    [InlineData(null)]
    public void An_analytics_event_that_is_not_one_line_of_text_is_refused(string? data)
    {
        Assert.Throws<ArgumentException>(() => Call("addWarehouseEvent", data));
        // Sending after the refusal would write out anything that had been kept, so the absence of
        // the file shows that nothing was.
        Call("sendWarehouseEventsToBackend", true, true);
        Assert.False(File.Exists(_bed.Host.AnalyticsFilePath));
    }

    private static string[] ReadLines(string path)
    {
        // The host may still have the file open for writing. Sharing ReadWrite lets this reader
        // open it anyway where the system enforces file locks.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
