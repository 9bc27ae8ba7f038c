/*
 * Pins how ApplicationEventsHandler passes pause, resume, focus and quit on to its listeners.
 * Recorders write each notification into one shared list, so order can be checked across listeners
 * as well as within one. The last test goes through ApplicationEventsComponent in a headless
 * engine, where the engine's own state changes set off the same notifications.
 */
using Engine.Headless;
using Quenlark.ApplicationEvents;

namespace Foundation.Tests.Events.Application;

public class ApplicationEventsHandlerTests
{
    private readonly ApplicationEventsHandler _handler = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void Listeners_hear_changes_in_registration_order_and_quit_in_reverse()
    {
        foreach (var name in new[] { "A", "B", "C" }) _handler.AddListener(new Recorder(name, _heard));

        _handler.HandleApplicationPause();
        _handler.HandleApplicationResume();
        _handler.HandleApplicationLoseFocus();
        _handler.HandleApplicationGainFocus();
        _handler.HandleApplicationQuit();

        // Quit runs backwards through the registrations, so the listener added last is told first;
        // the other four run forwards.
        Assert.Equal(
            ["A pause", "B pause", "C pause", "A resume", "B resume", "C resume",
             "A lose", "B lose", "C lose", "A gain", "B gain", "C gain",
             "C quit", "B quit", "A quit"],
            _heard);
    }

    [Fact]
    public void Changing_the_listeners_from_inside_a_dispatch_fails_and_changes_nothing()
    {
        var other = new Recorder("other", _heard);
        var meddler = new Recorder("meddler", _heard);
        meddler.OnPause = () =>
        {
            // The refusals are caught inside the listener, so the dispatch itself carries on
            // undisturbed.
            var add = Assert.Throws<InvalidOperationException>(() => _handler.AddListener(other));
            Assert.Equal("Unable to add listener while dispatching application event", add.Message);
            Assert.Throws<InvalidOperationException>(() => _handler.RemoveListener(meddler));
        };
        _handler.AddListener(meddler);

        _handler.HandleApplicationPause();
        // This second event shows the outcome: "other" was not added, and the meddler is still
        // registered.
        _handler.HandleApplicationResume();

        Assert.Equal(["meddler pause", "meddler resume"], _heard);
    }

    [Fact]
    public void A_listener_registered_twice_is_told_twice_until_one_registration_is_removed()
    {
        var twice = new Recorder("T", _heard);
        _handler.AddListener(twice);
        _handler.AddListener(twice);
        _handler.HandleApplicationPause();
        // Takes away one of the two registrations, so the pauses add up to 2 + 1 = 3 entries.
        _handler.RemoveListener(twice);
        _handler.HandleApplicationPause();
        // Removing a listener that was never added is accepted quietly.
        _handler.RemoveListener(new Recorder("never added", _heard));

        Assert.Equal(["T pause", "T pause", "T pause"], _heard);
    }

    [Fact]
    public void A_listener_that_fails_stops_that_dispatch_but_leaves_the_list_changeable()
    {
        var failing = new Recorder("F", _heard) { OnPause = () => throw new InvalidOperationException("listener failed") };
        _handler.AddListener(failing);
        _handler.AddListener(new Recorder("after", _heard));

        // The error reaches the caller, and the listener registered after the failing one is not
        // told.
        Assert.Throws<InvalidOperationException>(_handler.HandleApplicationPause);
        // Changes are refused during a dispatch, so this call passes only if the handler leaves
        // its dispatching state even when a listener throws.
        _handler.RemoveListener(failing);
        _handler.HandleApplicationPause();

        Assert.Equal(["F pause", "after pause"], _heard);
    }

    [Fact]
    public void The_shell_component_forwards_the_engines_notifications_and_closing_saves_before_quit()
    {
        using var app = new HeadlessEngine();
        var component = app.Spawn<ApplicationEventsComponent>();
        component.Dispatcher.AddListener(new Recorder("saver", _heard));

        app.Loop.SetPaused(true);
        app.Loop.SetPaused(false);
        app.Loop.SetFocused(false);
        app.Loop.SetFocused(true);
        // Quitting a running, focused application sends lose and pause ahead of quit, so a
        // listener that saves on pause has done so before the end.
        app.Quit();

        Assert.Equal(["saver pause", "saver resume", "saver lose", "saver gain", "saver lose", "saver pause", "saver quit"], _heard);
    }

    /// <summary>
    /// Appends its name and the event to the list it shares with the other recorders.
    /// </summary>
    private sealed class Recorder(string name, List<string> heard) : IApplicationEventsListener
    {
        /// <summary>
        /// Runs after the entry has been written, so a hook that throws still leaves its "pause" in
        /// the list.
        /// </summary>
        public Action? OnPause { get; set; }

        public void OnApplicationPause()
        {
            heard.Add($"{name} pause");
            OnPause?.Invoke();
        }

        public void OnApplicationResume() => heard.Add($"{name} resume");

        public void OnApplicationQuit() => heard.Add($"{name} quit");

        public void OnApplicationLoseFocus() => heard.Add($"{name} lose");

        public void OnApplicationGainFocus() => heard.Add($"{name} gain");
    }
}
