/*
 * Chooses whether a speed button multiplies or divides the time scale by its factor.
 */
namespace Quenlark.Tessarine.Views.Components;

public enum SpeedChangeType
{
    Decrease = 0,
    Increase = 1,
}
