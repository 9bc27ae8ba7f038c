using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Game.ScreenStack;

/// <summary>
/// A per-screen choice of transition: <see cref="StateName"/> is the other state's class name without its namespace
/// (exact, case-sensitive); an entry whose timeline entry has no director plays nothing.
/// </summary>
public readonly record struct TransitionEntry(string StateName, TimelineEntry TimelineEntry);
