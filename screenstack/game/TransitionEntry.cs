namespace Quenlark.Tessarine.Game.ScreenStack;

/// <summary>
/// A per-screen choice of transition: <see cref="StateName"/> is the other state's class name without its namespace
/// (exact, case-sensitive); a null <see cref="TimelineEntry"/> plays nothing.
/// </summary>
public readonly record struct TransitionEntry(string StateName, ITransitionTimeline? TimelineEntry);
