using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Sheets;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// What the battle reward model is built over. <c>GiveRewards</c>: whether this visit of the tournament screen offers
/// a reward; <c>BattleRewardList</c>: during the tutorial, the tutorial's own list; <c>RandomRange</c>: the draws of
/// the offer and of the opponents' artifacts, the shared unseeded range when none is given.
/// </summary>
public readonly record struct BattleRewardModelParameters(
    PlayerUserData CurrentPlayer,
    Catalogs Catalogs,
    CharacterUpgradePriceList ChampionUpgradePriceList,
    BattleRewardList BattleRewardList,
    bool GiveRewards,
    ILogicConfiguration Configurations,
    ISynergyProvider SynergyProvider,
    IRandomRange? RandomRange = null);
