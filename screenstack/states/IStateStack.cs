namespace Quenlark.ScreenStack;

/// <summary>The stack of live states as its delegates read it; index 0 is the root.</summary>
public interface IStateStack
{
    IStateBase? CurrentState { get; }

    int NumberOfStates { get; }

    IStateBase GetState(int index);

    bool ContainsState(IStateBase state);

    /// <summary>Whether a Fullscreen state lies above <paramref name="state"/>; a Fullscreen state does not cover itself.</summary>
    bool IsStateCoveredByFullscreenState(IStateBase state);
}
