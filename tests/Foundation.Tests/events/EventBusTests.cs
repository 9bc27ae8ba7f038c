/*
 * Pins the dispatch rules of EventBus, which calls the listeners registered under an integer id.
 * Listeners form a set per id, and a firing works on the set as it stood when the firing began, so
 * changes made by a listener count from the next one. Each test has its own bus and a list that
 * records the calls in order.
 */
using Quenlark.Event;

namespace Foundation.Tests.Events;

public class EventBusTests
{
    private readonly EventBus _bus = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void Firing_an_id_without_listeners_does_nothing()
    {
        _bus.FireEvent(-3, TimeSpan.Zero);
        // Registered under another id, to show that a firing does not spill over.
        _bus.AddListener(-20, _ => _calls.Add("x"));
        _bus.FireEvent(-3);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_listener_added_twice_is_called_once_and_one_removal_removes_it()
    {
        OnEvent listener = data => _calls.Add($"got {data}");
        _bus.AddListener(-3, listener);
        _bus.AddListener(-3, listener);

        _bus.FireEvent(-3, 5);
        // The second add was ignored, so a single removal is enough and the value 6 is never
        // heard.
        _bus.RemoveListener(-3, listener);
        _bus.FireEvent(-3, 6);

        Assert.Equal(["got 5"], _calls);
    }

    [Fact]
    public void Changes_during_a_dispatch_take_effect_from_the_next_firing()
    {
        OnEvent late = _ => _calls.Add("late");
        // Declared before it is assigned so that the lambda can name itself when it unregisters.
        OnEvent? once = null;
        once = _ =>
        {
            _calls.Add("once");
            _bus.RemoveListener(-20, once!);
            _bus.AddListener(-20, late);
        };
        _bus.AddListener(-20, once);

        _bus.FireEvent(-20);
        _bus.FireEvent(-20);

        // The first firing reaches only "once", although it adds "late" on the way; the second
        // reaches only "late".
        Assert.Equal(["once", "late"], _calls);
    }

    [Fact]
    public void A_listener_removed_by_another_during_a_dispatch_is_still_called_in_it()
    {
        OnEvent second = _ => _calls.Add("second");
        _bus.AddListener(1, _ => { _calls.Add("first"); _bus.RemoveListener(1, second); });
        _bus.AddListener(1, second);

        _bus.FireEvent(1);
        _bus.FireEvent(1);

        // "second" is removed while "first" runs, yet the current dispatch still calls it; only
        // the next firing leaves it out.
        Assert.Equal(["first", "second", "first"], _calls);
    }

    [Fact]
    public void One_listener_on_two_ids_is_called_once_per_firing_of_each()
    {
        OnEvent listener = data => _calls.Add($"{data}");
        _bus.AddListener(-3, listener);
        _bus.AddListener(-20, listener);

        _bus.FireEvent(-3, "a");
        _bus.FireEvent(-20, "b");

        Assert.Equal(["a", "b"], _calls);
    }

    [Fact]
    public void A_failing_listener_stops_the_dispatch_and_keeps_the_registrations()
    {
        OnEvent failing = _ => throw new InvalidOperationException("listener failed");
        _bus.AddListener(7, failing);

        Assert.Equal("listener failed", Assert.Throws<InvalidOperationException>(() => _bus.FireEvent(7)).Message);
        // Throwing again proves that the failed dispatch did not drop the listener.
        Assert.Throws<InvalidOperationException>(() => _bus.FireEvent(7));
        _bus.RemoveListener(7, failing);
        _bus.FireEvent(7);
    }

    [Fact]
    public void An_absent_listener_is_refused()
    {
        Assert.Equal("listener", Assert.Throws<ArgumentNullException>(() => _bus.AddListener(1, null!)).ParamName);
        Assert.Equal("listener", Assert.Throws<ArgumentNullException>(() => _bus.RemoveListener(1, null!)).ParamName);
    }

    [Fact]
    public void The_listener_list_keeps_an_emptied_set()
    {
        var list = new EventListenerList();
        // An id that was never used gives null, while an emptied one gives an empty set, so
        // callers must be ready for both.
        Assert.Null(list.GetAllListeners(4));
        OnEvent listener = _ => { };
        list.Add(4, listener);
        list.Remove(4, listener);
        Assert.Empty(list.GetAllListeners(4)!);
    }
}
