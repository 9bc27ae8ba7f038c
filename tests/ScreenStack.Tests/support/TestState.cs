/*
 * Records the lifecycle of a state under its name and lets a test run code inside two of the
 * hooks. Each override calls the base first, then journals, and the creation and transition-in
 * hooks invoke their callback last, so entries caused by a callback follow the hook's own entry.
 */
using Quenlark.ScreenStack;

namespace ScreenStack.Tests.Support;

/// <summary>A state that writes each lifecycle hook into the journal as "{name}.{hook}".</summary>
public class TestState : StateBase<IStateUiView, IStateWorldView>
{
    private readonly Journal _journal;

    public TestState(Journal journal, string name, ScreenType screenType = ScreenType.Fullscreen)
    {
        _journal = journal;
        Name = name;
        Descriptor = name;
        ScreenType = screenType;
    }

    public string Name { get; }

    /// <summary>Runs inside the creation hook, after its journal entry.</summary>
    public Action<StateArgs?>? WhenCreated { get; set; }

    public Action<StateArgs?>? WhenTransitionInCompleted { get; set; }

    public IScreenMachine? Machine => ScreenMachine;

    /// <summary>
    /// The other doubles print states through this, so the name is what identifies a state in the
    /// journal.
    /// </summary>
    public override string ToString() => Name;

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        // Null data prints as nothing but the space stays: state A gives "A.create " without
        // arguments and "A.create x" with NamedArgs("x").
        _journal.Add($"{Name}.create {data}");
        WhenCreated?.Invoke(data);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _journal.Add($"{Name}.destroy");
    }

    protected override void OnSendToBack()
    {
        base.OnSendToBack();
        _journal.Add($"{Name}.back");
    }

    protected override void OnBringToFront()
    {
        base.OnBringToFront();
        _journal.Add($"{Name}.front");
    }

    protected override void OnTransitionInCompleted(StateArgs? data)
    {
        base.OnTransitionInCompleted(data);
        _journal.Add($"{Name}.transition-in-completed {data}");
        WhenTransitionInCompleted?.Invoke(data);
    }
}
