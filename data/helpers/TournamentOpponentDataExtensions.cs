using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Extensions;

public static class TournamentOpponentDataExtensions
{
    /// <summary>
    /// The first stored battle, in list order, numbered <paramref name="battleNumber"/>; a number above the count of
    /// stored battles is lowered to that count, so the last stored army stands for every later battle. Null when none.
    /// </summary>
    public static OpponentBattleData? GetBattleByNumber(this TournamentOpponentData data, int battleNumber)
    {
        ArgumentNullException.ThrowIfNull(data);
        var battles = data.Battles ?? throw new InvalidOperationException($"The opponent {data.Id} has no battle list");
        var number = Math.Min(battleNumber, battles.Count);
        foreach (var battle in battles)
        {
            if (battle.NumberOfCurrentBattle == number) return battle;
        }
        return null;
    }

    /// <summary>The hero of the army stored for that battle (see <see cref="GetBattleByNumber"/>); null without one.</summary>
    public static HeroData? GetHeroForBattle(this TournamentOpponentData data, int battleNumber) =>
        data.GetBattleByNumber(battleNumber)?.Army?.Hero;

    /// <summary>The army stored for that battle (see <see cref="GetBattleByNumber"/>); null without one.</summary>
    public static ArmyData? GetArmyForBattle(this TournamentOpponentData data, int battleNumber) =>
        data.GetBattleByNumber(battleNumber)?.Army;
}
