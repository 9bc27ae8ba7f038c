using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.EnemyArmies;
using Quenlark.Tessarine.Logic.Economy;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>Operations of the tournament developer menu; none saves.</summary>
public sealed partial class TournamentStateModel
{
    /// <summary>The coming opponent fights with these champions and the player's own hero record.</summary>
    public void SavePlayerArmyForOpponent(List<PlacedChampionData> armyChampions)
    {
        ArgumentNullException.ThrowIfNull(armyChampions);
        _enemyArmyProvider.ProviderType = ArmyProviderType.Freestyle;
        _enemyArmyProvider.SaveArmy(new ArmyData { Champions = armyChampions, Hero = Army.Hero });
        UpdateEnemy();
    }

    /// <summary>Back to the opponent's own tournament army.</summary>
    public void ClearOpponentFormation()
    {
        _enemyArmyProvider.ProviderType = ArmyProviderType.Tournament;
        UpdateEnemy();
    }

    /// <summary>Drops the army's artifacts and the running tournament.</summary>
    public void EndTournament()
    {
        Army.Artifacts.Clear();
        _currentPlayer.CurrentTournament = null;
    }

    public void ClearArtifacts()
    {
        Army.Artifacts.Clear();
        OnPlayerArtifactChanged?.Invoke(Army.Artifacts);
    }

    public void AddArtifact(string artifactId)
    {
        new ArtifactHandler(Army.Artifacts, _logicConfigurations).AddArtifact(artifactId);
        OnPlayerArtifactChanged?.Invoke(Army.Artifacts);
    }
}
