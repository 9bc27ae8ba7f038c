using Engine.Assets;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Artifacts;
using Quenlark.Tessarine.Content.BattleIntro;
using Quenlark.Tessarine.Content.BattleOver;
using Quenlark.Tessarine.Content.Leaderboard;
using Quenlark.Tessarine.Content.Opponent;
using Quenlark.Tessarine.Content.Screens;
using Quenlark.Tessarine.Content.Synergies;
using Quenlark.Tessarine.Content.Tooltip;
using Quenlark.Tessarine.Content.Tournament;

namespace Quenlark.Tessarine.Game;

/// <summary>
/// The views of the tournament's round screens. Catalogue entries are named by id only here, since the templates are
/// registered before the catalogues load; the screens look the full entries up when they need them.
/// </summary>
public static class RoundScreenTemplates
{
    public const string RoundChestId = "RoundChest";

    /// <summary>The soft currency: the hub's balance and upgrades, and what artifacts melt into.</summary>
    public const string MeltdownCurrencyId = "SoftCurrency";

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        SynergyTemplates.Register(assets);
        ArtifactTemplates.Register(assets);
        TooltipTemplates.Register(assets);
        RegisteredOnce.Template(assets, TournamentTemplate.Ui, a => TournamentTemplate.Register(a, new CurrencyCatalogEntry { Id = MeltdownCurrencyId }).Ui);
        RegisteredOnce.Template(assets, OpponentTemplate.Ui, a => OpponentTemplate.Register(a).Ui);
        RegisteredOnce.Template(assets, BattleIntroTemplate.Ui, a => BattleIntroTemplate.Register(a).Ui);
        RegisteredOnce.Template(assets, BattleOverTemplate.Ui, BattleOverTemplate.Register);
        RegisteredOnce.Template(assets, TournamentLeaderboardTemplate.Ui, a => TournamentLeaderboardTemplate.Register(
            a, a.GetTemplate(SynergyTemplates.LeaderboardIcon), new ChestCatalogEntry { Id = RoundChestId }));
        RegisteredOnce.Template(assets, TournamentRewardTemplate.Ui, a => TournamentRewardTemplate.Register(
            a, a.GetTemplate(ArtifactTemplates.Entry), new CurrencyCatalogEntry { Id = MeltdownCurrencyId }));
    }
}
