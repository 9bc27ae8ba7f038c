/*
 * Picks when the music stops; an unset value means AtStartOfTransitionOut, not Default.
 */
namespace Quenlark.Tessarine.Views.Components;

public enum StopMusicTransitionTrigger
{
    AtStartOfTransitionOut = 0,
    AtEndOfTransitionOut = 1,
    Default = 2,
}
