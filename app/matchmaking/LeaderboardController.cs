using Quenlark.AssetLoading.Runtime;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>Turns a leaderboard model's records into the rows of a leaderboard view, with the hero and synergy looks they need.</summary>
public sealed class LeaderboardController(LeaderboardUiView uiView, LeaderboardModel model)
{
    private readonly LeaderboardUiView uiView = uiView ?? throw new ArgumentNullException(nameof(uiView));

    public LeaderboardModel Model { get; } = model ?? throw new ArgumentNullException(nameof(model));

    /// <summary>The rows' loading, from <see cref="Initialize"/> until the view has them.</summary>
    public Task? Rows { get; private set; }

    /// <summary>Starts loading the rows; the view gets them when they are ready.</summary>
    public void Initialize() => Rows = InitializeAsync();

    private async Task InitializeAsync() => uiView.Initialize(await LoadTournamentPlayersAsync(Model.LeaderboardPlayers));

    /// <summary>One row per player, in order, from one batch of the heroes' and synergies' view configurations.</summary>
    public static async Task<List<LeaderboardPlayerViewData>> LoadTournamentPlayersAsync(IReadOnlyCollection<LeaderboardPlayerData> players)
    {
        ArgumentNullException.ThrowIfNull(players);
        var rows = new List<LeaderboardPlayerViewData>(players.Count);
        using var loader = new AssetLoader();
        foreach (var player in players)
        {
            loader.AddAssetReference(player.HeroCatalogEntry!.ViewConfig);
            foreach (var synergy in player.SynergyCatalogEntries ?? []) loader.AddAssetReference(synergy.SynergyViewConfig);
        }
        await loader.LoadAsync();
        foreach (var player in players)
        {
            var hero = loader.GetAsset<HeroViewConfig>(player.HeroCatalogEntry!.ViewConfig);
            rows.Add(new LeaderboardPlayerViewData
            {
                Player = player.Player,
                HeroViewData = new HeroViewData { HeroIcon = hero?.HeroIconHead, HeroLevel = player.Player?.Army.Hero?.Level ?? 0 },
                SynergyViewConfigs = GetSynergyViewConfigs(player.SynergyCatalogEntries ?? [], loader),
                PreviousPosition = player.PreviousPosition,
                PositionChange = player.PositionChange,
                IsCurrentOpponent = player.IsCurrentOpponent,
                IsWinner = player.IsWinner,
                DepleteHealth = player.DepleteHealth,
                EliminationState = player.EliminationState,
                WillBecomePositionOfCurrentPlayer = player.WillBecomePositionOfCurrentPlayer,
            });
        }
        return rows;
    }

    public static List<SynergyViewConfig> GetSynergyViewConfigs(IReadOnlyCollection<SynergyCatalogEntry> entries, AssetLoader assetLoader)
    {
        ArgumentNullException.ThrowIfNull(entries);
        ArgumentNullException.ThrowIfNull(assetLoader);
        return [.. entries.Select(entry => assetLoader.GetAsset<SynergyViewConfig>(entry.SynergyViewConfig)!)];
    }
}
