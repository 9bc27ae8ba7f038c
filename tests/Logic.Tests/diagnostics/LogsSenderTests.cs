/*
 * Checks the support mail that LogsSender puts together: its recipient, subject, labelled body and
 * attachments. A headless engine supplies the data folder and a recording composer catches the
 * mail, so nothing is really sent. The attachment list always begins with the configuration file,
 * and replay files found in the data folder follow it.
 */
using System.Runtime.InteropServices;
using Engine.Headless;
using Quenlark.Native;
using Quenlark.Tessarine.Logic;

namespace Logic.Tests.Diagnostics;

public sealed class LogsSenderTests : IDisposable
{
    private const string Support = "support@quenlark.example";

    private readonly HeadlessEngine _engine = new();
    private readonly RecordingComposer _composer = new();
    private readonly BuildInfo _build = new() { Version = "2.3.4" };
    private readonly DeviceInfo _device = new() { Uid = "uid-1", Platform = "desktop", LanguageCode = "en" };

    public void Dispose() => _engine.Dispose();

    private string InitPath => Path.Combine(_engine.DataFolder, "init.json");

    [Fact]
    public void The_body_is_five_labelled_lines_without_a_trailing_separator()
    {
        var lines = new LogsSender(_composer, _build, _device, Support).Body.Split(Environment.NewLine);

        // A separator after the last line would show up here as a sixth, empty element.
        Assert.Equal(5, lines.Length);
        Assert.Equal("Platform: desktop", lines[0]);
        Assert.Equal("AppVersion: 2.3.4", lines[1]);
        // The device text depends on the machine running the test, so only its label is fixed.
        Assert.StartsWith("Device: ", lines[2]);
        Assert.Equal("OS: " + RuntimeInformation.OSDescription, lines[3]);
        Assert.Equal("Uid: uid-1", lines[4]);
    }

    [Fact]
    public void A_missing_value_leaves_its_label_alone()
    {
        var lines = new LogsSender(_composer, new BuildInfo(), new DeviceInfo(), Support).Body.Split(Environment.NewLine);

        Assert.Equal(["Platform: ", "AppVersion: ", "Uid: "], new[] { lines[0], lines[1], lines[4] });
    }

    [Fact]
    public void Without_replays_the_only_attachment_is_the_configuration_file_written_or_not()
    {
        // The test never creates init.json, so its path is listed without regard to whether the
        // file exists.
        Assert.Equal([InitPath], LogsSender.GetAttachmentFilePaths());
    }

    [Fact]
    public void Sending_composes_the_support_mail_with_the_configuration_file_then_the_replays()
    {
        var replays = Path.Combine(_engine.DataFolder, "Replay");
        // The replay has to be on disk before sending, since attachments are looked up in the
        // folder.
        Directory.CreateDirectory(replays);
        var replay = Path.Combine(replays, "Replay_2024-03-05_07-08-09.json");
        File.WriteAllText(replay, "{}");
        var sender = new LogsSender(_composer, _build, _device, Support);

        sender.Send();

        var email = Assert.Single(_composer.Opened);
        Assert.Equal((Support, "Tessarine", sender.Body), (email.Recipient, email.Subject, email.Body));
        Assert.Equal([InitPath, replay], email.Attachments);
    }
}
