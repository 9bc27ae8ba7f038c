using Quenlark.ApplicationEvents;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Controllers.Data;

/// <summary>The run's read-only game data, loaded once at start-up.</summary>
public sealed class ApplicationContext
{
    public Catalogs? Catalogs { get; set; }

    public CharacterUpgradePriceList? ChampionUpgradePriceList { get; set; }

    public CharacterUpgradePriceList? HeroUpgradePriceList { get; set; }

    /// <summary>Reward types and rarity weights per round.</summary>
    public BattleRewardList? BattleRewardList { get; set; }

    public TutorialConfigurations? TutorialConfigurations { get; set; }

    /// <summary>Specification and view-configuration lookups.</summary>
    public Configurations? Configurations { get; set; }

    /// <summary>Holds the shared assets the view configurations name (rarity looks, origins, classes, sounds) for the run.</summary>
    public Quenlark.AssetLoading.Runtime.AssetLoader? LinkedViewAssets { get; set; }

    /// <summary>The application's pause, focus and quit dispatcher.</summary>
    public IApplicationEventsDispatcher? EventsDispatcher { get; set; }
}
