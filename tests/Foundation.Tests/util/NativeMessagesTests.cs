/*
 * Checks NativeMessages.Deliver, which takes a scene object, a method name and a text and calls
 * that method on the object's components. The small component classes at the end cover the cases:
 * a method taking the text, one without parameters, none at all, and one that throws.
 */
using Engine.Headless;
using Engine.Scene;
using Quenlark.Util;
using Assert = Xunit.Assert;

namespace Foundation.Tests.Util;

public sealed class NativeMessagesTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Every_component_with_the_method_receives_the_message_in_component_order()
    {
        SceneObject target = null!;
        _engine.Do(() =>
        {
            target = new SceneObject("NativeInterface");
            target.AddComponent<TextReceiver>();
            target.AddComponent<Bystander>();
            target.AddComponent<BareReceiver>();
        });
        var heard = new List<string>();
        target.GetComponent<TextReceiver>()!.Heard = heard;
        target.GetComponent<BareReceiver>()!.Heard = heard;

        var delivered = 0;
        _engine.Do(() => delivered = NativeMessages.Deliver(target, "_OnNews", "{\"id\":\"7\"}"));

        // Two of the three components count, as Bystander has no such method.
        Assert.Equal(2, delivered);
        Assert.Equal(["text {\"id\":\"7\"}", "bare"], heard);
        // A message nobody handles gives 0, not an error.
        Assert.Equal(0, NativeMessages.Deliver(target, "_OnNothing", "x"));
    }

    [Fact]
    public void A_receiver_error_reaches_the_sender_as_it_was_raised()
    {
        SceneObject target = null!;
        _engine.Do(() => target = new SceneObject("NativeInterface"));
        _engine.Do(() => target.AddComponent<FailingReceiver>());

        // The receiver's own FormatException must arrive, not one wrapped around it, so a sender
        // can catch it by type.
        var error = Assert.Throws<FormatException>(() => NativeMessages.Deliver(target, "_OnNews", "bad"));
        Assert.Equal("bad", error.Message);
    }

    private sealed class TextReceiver : Component
    {
        public List<string> Heard { get; set; } = [];

        /// <summary>
        /// Private on purpose: delivery must find the method whatever its visibility.
        /// </summary>
        private void _OnNews(string text) => Heard.Add("text " + text);
    }

    private sealed class BareReceiver : Component
    {
        public List<string> Heard { get; set; } = [];

        /// <summary>
        /// Has no parameter, so it is called and the text is left out.
        /// </summary>
        public void _OnNews() => Heard.Add("bare");
    }

    private sealed class Bystander : Component
    {
    }

    private sealed class FailingReceiver : Component
    {
        public void _OnNews(string text) => throw new FormatException(text);
    }
}
