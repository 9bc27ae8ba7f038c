/*
 * Checks the behaviour that controllers inherit from StateController, through a minimal controller
 * and view on a headless UI bed. Create binds a controller to the shared recording machine, and
 * the test then sets that machine's root and current screen by hand. PressBack taps Escape, and
 * the recorded calls show whether a controller asked for a pop. The remaining test covers how the
 * context and the typed arguments are read.
 */
using App.Tests.Startup;
using Engine.Headless;
using Engine.Input;
using Engine.Scene;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;

namespace App.Tests.States;

public sealed class StateControllerTests : IDisposable
{
    private readonly UiTestBed bed = new();
    private readonly RecordingScreenMachine machine = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void The_back_key_pops_a_covering_screen_but_never_the_root()
    {
        var root = Create(new HomeStateArgs(new Context()));
        var top = Create(new HomeStateArgs(new Context()));
        machine.RootState = root;
        machine.CurrentState = top;

        PressBack();
        // Both controllers receive the key, so a single recorded call shows that the covered root
        // didn't act too.
        Assert.Equal("PopState", Assert.Single(machine.Calls).Operation);

        // Without this, the pop from the first press would still be in the list and the last
        // assertion would fail.
        machine.Calls.Clear();
        machine.CurrentState = root;
        PressBack();
        Assert.Empty(machine.Calls);
    }

    [Fact]
    public void The_back_key_is_ignored_during_a_transition_out()
    {
        var root = Create(new HomeStateArgs(new Context()));
        var top = Create(new HomeStateArgs(new Context()));
        (machine.RootState, machine.CurrentState, machine.IsInTransitionOut) = (root, top, true);

        // The screens are arranged as in the case that pops, so only the transition flag can
        // account for the missing call.
        PressBack();

        Assert.Empty(machine.Calls);
    }

    [Fact]
    public void The_context_comes_from_arguments_that_carry_it_and_the_wrong_record_is_named()
    {
        var context = new Context();
        Assert.Same(context, Create(new HomeStateArgs(context)).Context);
        // Startup arguments carry no context, so the controller is created with a null one and
        // doesn't throw.
        Assert.Null(Create(new StartupStateArgs()).Context);

        var error = Assert.Throws<ArgumentException>(() => TestController.Read<HomeStateArgs>(new StartupStateArgs()));
        // The message gives the full name of the type received but the short name of the type
        // expected. Only its start is compared, since ArgumentException can append the parameter
        // name.
        Assert.StartsWith(typeof(StartupStateArgs).FullName + " is not type of HomeStateArgs", error.Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentNullException>(() => TestController.Read<HomeStateArgs>(null));
    }

    /// <summary>The back key reaches every screen's view; only the controller on top may act on it.</summary>
    private void PressBack() => bed.TapKey(KeyCode.Escape);

    /// <summary>
    /// The machine and the view are bound before OnCreate, the same order as in StartupBed.Boot,
    /// and all of it runs inside the bed's Do.
    /// </summary>
    private TestController Create(StateArgs args)
    {
        var controller = new TestController();
        bed.Do(() =>
        {
            var view = new SceneObject("View").AddComponent<TestUiView>();
            IStateBase state = controller;
            state.BindScreenMachine(machine);
            state.BindUiView(view);
            state.OnCreate(args);
        });
        return controller;
    }

    public sealed class TestUiView : BaseStateUiView;

    private sealed class TestController() : StateController<TestUiView, StateWorldView>(new RecordingScreenStateFactory())
    {
        /// <summary>
        /// Forwards to the inherited GetStateArgs so that a test can call it without creating a
        /// controller.
        /// </summary>
        public static T Read<T>(StateArgs? args) where T : StateArgs => GetStateArgs<T>(args);
    }
}
