/*
 * Copies a champion's X, Y, id and level into a new record; a null argument throws, so copying an
 * army with a null champion fails.
 */
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Extensions;

public static class PlacedChampionDataExtensions
{
    public static PlacedChampionData DeepCopy(this PlacedChampionData placedChampionData)
    {
        ArgumentNullException.ThrowIfNull(placedChampionData);
        return new PlacedChampionData
        {
            X = placedChampionData.X,
            Y = placedChampionData.Y,
            Id = placedChampionData.Id,
            Level = placedChampionData.Level,
        };
    }
}
