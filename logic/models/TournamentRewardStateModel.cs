using Engine.Loop;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Logic.Tournament;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// The end of a tournament: the final placement, one unit of the reward currency per artifact copy collected, the
/// chest won for the placement and the closing steps. Placement and reward are fixed at construction, before any
/// artifact is removed. The screen calls <see cref="GetChestCatalogEntry"/>, then, once the chest is claimed,
/// <see cref="GiveArtifactBonusCurrency"/> and <see cref="SetTournamentFinishStep"/> (which saves), and finally
/// <see cref="FinishTournament"/>.
/// </summary>
public sealed class TournamentRewardStateModel
{
    private readonly PlayerUserData currentPlayer;
    private readonly TutorialConfigurations tutorialConfigurations;

    /// <exception cref="InvalidOperationException">No tournament is running.</exception>
    public TournamentRewardStateModel(PlayerUserData currentPlayer, TutorialConfigurations tutorialConfigurations, CurrencyCatalogEntry rewardCurrency)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(tutorialConfigurations);
        ArgumentNullException.ThrowIfNull(rewardCurrency);
        this.currentPlayer = currentPlayer;
        this.tutorialConfigurations = tutorialConfigurations;
        var tournament = currentPlayer.CurrentTournament ?? throw new InvalidOperationException("No tournament is running");
        PlayerPlacement = tournament.GetAliveOpponents().Count + 1;
        RewardAmount = currentPlayer.Army.Artifacts.Sum(artifact => artifact.Count);
        RewardCurrency = rewardCurrency;
    }

    /// <summary>1 is first: the opponents still alive, plus one.</summary>
    public int PlayerPlacement { get; }

    /// <summary>The sum of the collected artifacts' counts.</summary>
    public int RewardAmount { get; }

    public CurrencyCatalogEntry RewardCurrency { get; }

    public List<ArtifactData> PlayerArtifacts => currentPlayer.Army.Artifacts;

    /// <summary>
    /// During the tutorial, the tutorial configuration's chest of the army's hero. Otherwise the chest of the first
    /// row, in order, whose range includes the placement; when no row does, the row nearest to the placement (the
    /// earlier of two as near), reported in the engine log, so a gap in the table never blocks the end of a
    /// tournament.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The table has no row at all.</exception>
    public ChestCatalogEntry? GetChestCatalogEntry(IEnumerable<TournamentChestRewardConfig> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        if (!currentPlayer.TutorialDone)
        {
            var heroId = currentPlayer.Army.Hero?.Id ?? throw new InvalidOperationException("The army has no hero");
            return tutorialConfigurations.GetConfiguration(heroId).TournamentChestReward;
        }

        TournamentChestRewardConfig? nearest = null;
        var nearestDistance = int.MaxValue;
        foreach (var row in rows)
        {
            var distance = DistanceTo(row, PlayerPlacement);
            if (distance == 0) return row.ChestCatalogEntry;
            if (distance < nearestDistance)
            {
                nearest = row;
                nearestDistance = distance;
            }
        }
        if (nearest is null)
        {
            throw new ArgumentOutOfRangeException(
                nameof(rows), PlayerPlacement, $"There is no reward defined for placement: #{PlayerPlacement}");
        }
        EngineLoop.Current.Log.Warning(
            $"There is no reward defined for placement: #{PlayerPlacement}; giving the chest of placements {nearest.HighestPlacement} to {nearest.LowestPlacement}");
        return nearest.ChestCatalogEntry;
    }

    /// <summary>Gives <see cref="RewardAmount"/> of <see cref="RewardCurrency"/>; nothing is saved.</summary>
    /// <exception cref="ArgumentException">The player has no balance of the reward currency.</exception>
    public void GiveArtifactBonusCurrency() => new Banker(currentPlayer).GiveCurrency(new CurrencyData(RewardCurrency, RewardAmount));

    /// <summary>Step Finish, saved, so a run stopped before the last continue closes the tournament at start-up.</summary>
    public void SetTournamentFinishStep()
    {
        (currentPlayer.CurrentTournament ?? throw new InvalidOperationException("No tournament is running")).Step = TournamentStep.Finish;
        SavePlayer();
    }

    /// <summary>Drops the tournament and the army's artifacts; nothing is saved.</summary>
    public void FinishTournament() => new TournamentHandler(currentPlayer, null, null).FinishTournament();

    public void SavePlayer() => new PlayerRepository().SavePlayer(currentPlayer);

    /// <summary>0 inside the row's range, else how many places the placement lies outside it.</summary>
    private static int DistanceTo(TournamentChestRewardConfig row, int placement) =>
        placement < row.HighestPlacement ? row.HighestPlacement - placement
        : placement > row.LowestPlacement ? placement - row.LowestPlacement
        : 0;
}
