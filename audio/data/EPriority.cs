/*
 * Ranks sound events by number: a new play evicts only strictly lower one-shots, so Low evicts
 * none.
 */
namespace Quenlark.Audio;

public enum EPriority
{
    Low = 0,
    Normal = 1,
    High = 2,
    Epic = 3,
}
