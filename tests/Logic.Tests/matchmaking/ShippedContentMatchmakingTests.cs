/*
 * Generates 100 opponents with LocalMatchmaker, rewrites them as the snapshots the network layer
 * carries, and hands those to OpponentSnapshotValidator. The same parameters object drives
 * generation and validation, so both work on the same tournament number and opponent count.
 */
using Quenlark.Tessarine.Logic.Mappers;
using Quenlark.Tessarine.Logic.Matchmaking;
using Quenlark.Tessarine.Networking.Schema;
using Tessarine.Testing.Content;

namespace Logic.Tests.Matchmaking;

/// <summary>What the game itself produces on its shipped content is what it accepts from the network.</summary>
public sealed class ShippedContentMatchmakingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(30)]
    public void Locally_generated_opponents_pass_the_backend_validation(int tournamentNumber)
    {
        using var content = GameContent.Load();
        var catalogs = content.Catalogs;
        var parameters = new MatchmakingParameters { TournamentNumber = tournamentNumber, NumberOfOpponents = 100 };
        var opponents = new LocalMatchmaker(
            content.Configurations, catalogs.ChampionsCatalog.GetAllEntries(), catalogs.HeroesCatalog.GetAllEntries())
            .GenerateOpponents(parameters);

        // Battle numbers count from 1, so the final flag falls on the battle whose number equals
        // the opponent's battle count: with five battles, only number 5 gets it.
        var snapshots = opponents.Select(opponent => new TessarineSnapshotSchema
        {
            Uid = opponent.Id,
            PlayerName = opponent.User.Name,
            TournamentNumber = tournamentNumber,
            Battles = opponent.Battles.Select(battle => new BattleSchema
            {
                BattleNumber = battle.NumberOfCurrentBattle,
                FinalBattle = battle.NumberOfCurrentBattle == opponent.Battles.Count,
                Army = ArmyMapper.ToArmySchema(battle.Army),
            }).ToList(),
        }).ToList();

        // There is no assertion: the test passes when Validate returns and fails when it throws.
        new OpponentSnapshotValidator(content.Configurations, catalogs, "Board01").Validate(snapshots, "player", parameters);
    }
}
