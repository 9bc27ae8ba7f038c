/*
 * Guards the mapping between the game's enumerations and their stored forms. Battle results and
 * reward types become storage enumerations with equal names and numbers, while tournament steps
 * become text. Undefined numbers are refused, but unknown step text falls back to PreBattle.
 */
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Mappers;
using Quenlark.Tessarine.Storage.Data;

namespace Data.Tests.Mappers;

public class EnumerationMapperTests
{
    [Fact]
    public void Battle_results_and_reward_types_map_by_name_and_number_both_ways()
    {
        // The loop runs over the enumeration itself, so a new member without a matching storage
        // member fails here.
        foreach (var result in Enum.GetValues<BattleResult>())
        {
            var stored = BattleResultMapper.ToStorageBattleResult(result);
            Assert.Equal((result.ToString(), (int)result), (stored.ToString(), (int)stored));
            Assert.Equal(result, BattleResultMapper.ToBattleResult(stored));
        }
        foreach (var type in Enum.GetValues<RewardType>())
        {
            var stored = RewardTypeMapper.ToStorageRewardType(type);
            Assert.Equal((type.ToString(), (int)type), (stored.ToString(), (int)stored));
            Assert.Equal(type, RewardTypeMapper.ToRewardType(stored));
        }
    }

    [Fact]
    public void Every_step_is_stored_as_its_name_and_read_back()
    {
        foreach (var step in Enum.GetValues<TournamentStep>())
        {
            var stored = TournamentStepMapper.ToStorageTournamentStep(step);
            // The member's name is what gets stored, so renaming a step makes older saved text
            // unknown, and it would then read as PreBattle.
            Assert.Equal(step.ToString(), stored);
            Assert.Equal(step, TournamentStepMapper.ToTournamentStep(stored));
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("preBattle")]
    [InlineData("postbattle")]
    [InlineData("CHESTREWARD")]
    [InlineData("Tournament Reward")]
    public void A_step_name_in_another_case_or_unknown_reads_as_PreBattle(string? stored) =>
        Assert.Equal(TournamentStep.PreBattle, TournamentStepMapper.ToTournamentStep(stored));

    /// <summary>
    /// C# lets any number be cast to an enumeration, so these undefined values compile and reach
    /// the mappers.
    /// </summary>
    public static TheoryData<Action, string, object> OutOfRange => new()
    {
        { () => BattleResultMapper.ToStorageBattleResult((BattleResult)3), "result", (BattleResult)3 },
        { () => BattleResultMapper.ToBattleResult((StorageBattleResult)(-1)), "result", (StorageBattleResult)(-1) },
        { () => RewardTypeMapper.ToStorageRewardType((RewardType)4), "type", (RewardType)4 },
        { () => RewardTypeMapper.ToRewardType((StorageRewardType)9), "type", (StorageRewardType)9 },
        { () => TournamentStepMapper.ToStorageTournamentStep((TournamentStep)7), "step", (TournamentStep)7 },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_number_outside_its_enumeration_fails_naming_the_parameter_and_the_value(Action convert, string parameter, object value)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(convert);

        // The values are compared as boxed objects, so the enumeration type must match as well as
        // the number.
        Assert.Equal((parameter, value), (error.ParamName, error.ActualValue));
    }

    [Fact]
    public void A_stored_battle_with_an_unknown_result_number_cannot_be_restored()
    {
        var battle = new BattleDocument { Time = 1, Result = (StorageBattleResult)5 };

        // The parameter name shows that the failure comes from mapping the result inside the
        // battle.
        Assert.Equal("result", Assert.Throws<ArgumentOutOfRangeException>(() => BattleMapper.ToBattleData(battle)).ParamName);
    }
}
