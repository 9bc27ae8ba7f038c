namespace Quenlark.Tessarine.Views.Components;

/// <summary>When the music stops on the way to the screen state named <see cref="StateName"/> (its type name).</summary>
public readonly record struct StopMusicTransitionEntry(string StateName, StopMusicTransitionTrigger Trigger);
