using System.Text.Json;
using Engine.Assets;
using Engine.Loop;
using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>The content's table of the chest won with each range of final placements.</summary>
public static class TournamentPlacementRewards
{
    public const string SheetKey = "sheets/TournamentChestRewards";

    /// <summary>The rows in the sheet's order, their chests linked to the catalogue.</summary>
    /// <exception cref="InvalidDataException">The sheet did not load, is not a table, or names a chest the catalogue lacks.</exception>
    public static async Task<IReadOnlyList<TournamentChestRewardConfig>> LoadAsync(Catalogs catalogs)
    {
        ArgumentNullException.ThrowIfNull(catalogs);
        var reference = new AssetReference(SheetKey);
        using var loader = new AssetLoader();
        loader.AddAssetReference(reference);
        await loader.LoadAsync();
        var sheet = loader.Status == AssetLoaderStatus.Succeeded ? loader.GetAsset<TextAsset>(reference) : null;
        if (sheet is null) throw new InvalidDataException($"The placement table '{SheetKey}' did not load", loader.OperationException);
        try
        {
            var rows = JsonSerializer.Deserialize<List<TournamentChestRewardConfig>>(sheet.Text, EngineLoop.Current.Assets.Types.SerializerOptions)
                ?? throw new InvalidDataException($"The placement table '{SheetKey}' is empty");
            return [.. rows.Select(catalogs.Link)];
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The placement table '{SheetKey}' is not a table: {error.Message}", error);
        }
    }
}
