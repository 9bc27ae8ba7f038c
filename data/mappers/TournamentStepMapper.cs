using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

/// <summary>The tournament step is stored by its name.</summary>
public static class TournamentStepMapper
{
    /// <exception cref="ArgumentOutOfRangeException">A number outside the enumeration ("step").</exception>
    public static string ToStorageTournamentStep(TournamentStep step) => step switch
    {
        TournamentStep.PreBattle => "PreBattle",
        TournamentStep.Battle => "Battle",
        TournamentStep.PostBattle => "PostBattle",
        TournamentStep.BattleReward => "BattleReward",
        TournamentStep.ChestReward => "ChestReward",
        TournamentStep.TournamentReward => "TournamentReward",
        TournamentStep.Finish => "Finish",
        _ => throw new ArgumentOutOfRangeException(nameof(step), step, "Unknown tournament step"),
    };

    /// <summary>
    /// The step whose name equals <paramref name="step"/> exactly (ordinal, case-sensitive); any other text, null
    /// included, is <see cref="TournamentStep.PreBattle"/>. Never fails.
    /// </summary>
    public static TournamentStep ToTournamentStep(string? step) => step switch
    {
        "Battle" => TournamentStep.Battle,
        "PostBattle" => TournamentStep.PostBattle,
        "BattleReward" => TournamentStep.BattleReward,
        "ChestReward" => TournamentStep.ChestReward,
        "TournamentReward" => TournamentStep.TournamentReward,
        "Finish" => TournamentStep.Finish,
        _ => TournamentStep.PreBattle,
    };
}
