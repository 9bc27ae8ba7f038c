/*
 * Tells which way a fade runs; a default-initialised value is Idle.
 */
namespace Quenlark.Audio;

public enum EFadeDirection
{
    Idle = 0,
    FadeIn = 1,
    FadeOut = 2,
}
