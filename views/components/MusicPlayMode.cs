/*
 * Selects how a screen's music meets music already playing.
 */
namespace Quenlark.Tessarine.Views.Components;

public enum MusicPlayMode
{
    /// <summary>
    /// Zero, so an unset PlayMode means this.
    /// </summary>
    OverideIfDifferentOrContinueExisting = 0,
    KeepExisting = 1,
    Override = 2,
}
