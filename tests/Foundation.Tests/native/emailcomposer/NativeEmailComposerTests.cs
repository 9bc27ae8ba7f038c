/*
 * Checks that NativeEmailComposer.Open writes one log line and passes the mail through an
 * EmailPlugin to the native side as startSendingLogsViaEmail. A scripted native object records the
 * arguments, so no mail is made.
 */
using Engine.Headless;
using Quenlark.Common;
using Foundation.Tests.Support;
using Quenlark.Native.EmailComposer;

namespace Foundation.Tests.Native.EmailComposer;

[Collection(NativeBridgeCollection.Name)]
public sealed class NativeEmailComposerTests
{
    /// <summary>
    /// The log line joins the paths with a comma and a space, and an empty list leaves nothing
    /// after the equals sign.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "")]
    [InlineData(new[] { "/data/init.json", "/data/Replay/a.json" }, "/data/init.json, /data/Replay/a.json")]
    public void Open_logs_the_e_mail_and_hands_it_to_the_logs_composer(string[] paths, string joined)
    {
        using var engine = new HeadlessEngine();
        var native = new ScriptedNativeObject().Answer("startSendingLogsViaEmail", null);
        using var bridge = new NativeBridge(native);
        using var logger = new RecordingNativeLogger();
        var composer = new NativeEmailComposer(engine.Spawn<EmailPlugin>());

        composer.Open("support@quenlark.example", "Tessarine", "Uid: 7", paths.ToList());

        Assert.Equal([$"Open, recipientEmail=support@quenlark.example, subject=Tessarine, body=Uid: 7, attachmentPaths={joined}"], logger.Lines);
        var args = Assert.Single(native.Arguments);
        Assert.Equal(["support@quenlark.example", "Tessarine", "Uid: 7"], args.Take(3));
        // The paths go in as a list but must come out as a string array, even when empty, since
        // that is the type the native call receives.
        Assert.Equal(paths, Assert.IsType<string[]>(args[3]));
    }

    [Fact]
    public void Open_without_an_attachment_list_fails()
    {
        using var engine = new HeadlessEngine();
        // No answer is scripted, because the null list must be refused before any native call is
        // made.
        var native = new ScriptedNativeObject();
        using var bridge = new NativeBridge(native);
        var composer = new NativeEmailComposer(engine.Spawn<EmailPlugin>());

        Assert.Throws<ArgumentNullException>(() => composer.Open("a@b.example", "s", "b", null!));
        Assert.Empty(native.Calls);
    }
}
