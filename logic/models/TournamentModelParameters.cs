using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// What the tournament screen's model is built over; <c>GiveBattleRewards</c>: whether this visit offers a battle reward;
/// <c>RandomRange</c>: the battle reward's draws, the shared unseeded range when none is given.
/// </summary>
public readonly record struct TournamentModelParameters(
    PlayerUserData CurrentPlayer,
    ILogicConfiguration Configurations,
    Catalogs Catalogs,
    CharacterUpgradePriceList HeroUpgradePriceList,
    CharacterUpgradePriceList ChampionUpgradePriceList,
    BattleRewardList RewardList,
    bool GiveBattleRewards,
    TutorialConfigurations TutorialConfigurations,
    ISynergyProvider SynergyProvider,
    IRandomRange? RandomRange = null);
