/*
 * Converts a placed champion between the game record, the storage document and the network schema,
 * all carrying position, id and level. Null maps to null, so ArmyMapper can convert whole lists
 * through MappedList.Of and keep each element at its index.
 */
using System.Diagnostics.CodeAnalysis;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Networking.Schema;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

public static class PlacedChampionMapper
{
    [return: NotNullIfNotNull(nameof(placedChampionData))]
    public static PlacedChampionDocument? ToPlacedChampionDocument(PlacedChampionData? placedChampionData) =>
        placedChampionData is null
            ? null
            : new PlacedChampionDocument { X = placedChampionData.X, Y = placedChampionData.Y, Id = placedChampionData.Id, Level = placedChampionData.Level };

    [return: NotNullIfNotNull(nameof(placedChampionDocument))]
    public static PlacedChampionData? ToPlacedChampion(PlacedChampionDocument? placedChampionDocument) =>
        placedChampionDocument is null
            ? null
            : new PlacedChampionData { X = placedChampionDocument.X, Y = placedChampionDocument.Y, Id = placedChampionDocument.Id, Level = placedChampionDocument.Level };

    /// <summary>
    /// The schema names the coordinates PositionX and PositionY: a champion at X 3, Y 1 is sent
    /// with PositionX 3 and PositionY 1. Swapping them here alone would move champions on a round
    /// trip.
    /// </summary>
    [return: NotNullIfNotNull(nameof(placedChampionData))]
    public static ChampionSchema? ToChampionSchema(PlacedChampionData? placedChampionData) =>
        placedChampionData is null
            ? null
            : new ChampionSchema { Id = placedChampionData.Id, Level = placedChampionData.Level, PositionX = placedChampionData.X, PositionY = placedChampionData.Y };

    /// <summary>
    /// Reverses ToChampionSchema, so PositionX 3 and PositionY 1 become X 3 and Y 1. Coordinates
    /// and level are taken as received, with no range check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(championSchema))]
    public static PlacedChampionData? ToPlacedChampion(ChampionSchema? championSchema) =>
        championSchema is null
            ? null
            : new PlacedChampionData { Id = championSchema.Id, Level = championSchema.Level, X = championSchema.PositionX, Y = championSchema.PositionY };
}
