/*
 * Checks that a ProcessNativeLayer passes calls to the host whose Forward scope is open, and fails
 * a call when none is. Host is a fake that answers with its own name and records the method names
 * it receives, so a test can tell both who answered and who was called.
 */
using Quenlark.Tessarine.Game;
using Quenlark.Util;
using Assert = Xunit.Assert;

namespace App.Tests;

public sealed class ProcessNativeLayerTests
{
    [Fact]
    public void A_game_opened_after_another_closed_answers_the_calls_and_the_closed_one_hears_none()
    {
        var layer = new ProcessNativeLayer();
        var first = new Host("first");
        var second = new Host("second");

        var firstGame = layer.Forward(first);
        Assert.Equal("first", layer.Call("getUid", []));
        firstGame.Dispose();
        using var secondGame = layer.Forward(second);
        // The first game's scope closing late must not cut the second game off.
        firstGame.Dispose();

        Assert.Equal("second", layer.Call("getUid", []));
        Assert.Equal(["getUid"], first.Calls);
        Assert.Equal(["getUid"], second.Calls);
    }

    [Fact]
    public void A_call_with_no_game_open_fails_naming_the_call()
    {
        var layer = new ProcessNativeLayer();
        // Opened and closed at once, so the layer has had a host and lost it by the time of the
        // call.
        layer.Forward(new Host("closed")).Dispose();

        var error = Assert.Throws<InvalidOperationException>(() => layer.Call("dispatchException", ["m", "s"]));

        Assert.Contains("\"dispatchException\"", error.Message, StringComparison.Ordinal);
    }

    private sealed class Host(string answer) : INativeObject
    {
        public List<string> Calls { get; } = [];

        public object? Call(string methodName, object?[] args)
        {
            Calls.Add(methodName);
            return answer;
        }
    }
}
