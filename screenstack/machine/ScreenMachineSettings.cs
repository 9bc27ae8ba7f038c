namespace Quenlark.ScreenStack;

/// <summary>The screen machine's collaborators; only <see cref="Loader"/> is required.</summary>
public sealed class ScreenMachineSettings
{
    public ITouchLocker? TouchLocker { get; set; }

    public IScreenMachineLoader? Loader { get; set; }

    public IScreenMachineTransitionHandler? TransitionHandler { get; set; }

    /// <summary>Stack delegates joined to the stack in this order.</summary>
    public IReadOnlyCollection<IStateStackDelegate>? Delegates { get; set; }
}
