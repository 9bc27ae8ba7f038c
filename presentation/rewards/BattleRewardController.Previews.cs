using Quenlark.Tessarine.Logic.Economy;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers;

/// <summary>What an offered reward would change: the tiles of the champions it affects and the synergies it raises.</summary>
public sealed partial class BattleRewardController
{
    /// <summary>
    /// Whether the board champion would feel the reward: a new champion's cards when the two share a synergy, an
    /// artifact when it strengthens the champion's class or origin.
    /// </summary>
    public bool IsChampionAffectedByReward(string? championId, IRewardViewData? reward)
    {
        if (reward is null || string.IsNullOrWhiteSpace(championId)) return false;
        return reward switch
        {
            ChampionRewardViewData { CharacterRewardData: { IsNewCard: true, CharacterId: { } characterId } } =>
                _model.IsAffectedByChampion(championId, characterId),
            ArtifactRewardViewData { SpecificationConfig: { ArtifactType: ClassOriginArtifactType } specification } =>
                _model.IsAffectedByArtifact(championId, specification),
            _ => false,
        };
    }

    /// <summary>
    /// Colours the player's tiles whose champions the reward affects in the colour of the synergy it concerns, marked
    /// as origin or class. Runs to its end at once. A tile that an earlier reward marked as origin keeps that mark
    /// and colour against a later class match.
    /// </summary>
    public void ShowAffectedTilesAsync(IRewardViewData rewardViewData)
    {
        foreach (var tile in _boardTileProvider.GetAllTiles())
        {
            if (tile.TileSide != TileSide.Bottom || !IsChampionAffectedByReward(tile.ChampionId, rewardViewData)) continue;
            var tileView = _boardTileProvider.BoardView.GetTile(tile.BoardPositionX, tile.BoardPositionY);
            if (tileView is null) continue;
            var champion = _model.GetChampionSpecification(tile.ChampionId!);
            var synergy = rewardViewData switch
            {
                ChampionRewardViewData champ => _model.GetSynergy(champ.CharacterRewardData!.CharacterId!, tile.ChampionId!).Synergy,
                ArtifactRewardViewData { SpecificationConfig.ArtifactType: ClassOriginArtifactType { ClassOriginType: { } type } } =>
                    _configurations.GetSynergySpecification(type),
                _ => null,
            };
            if (synergy is null) continue;
            if (champion.ClassSpecification?.Guid == synergy.Type.Guid)
            {
                if (tileView.ColorType == TileColorType.Origin) continue;
                tileView.ColorType = TileColorType.Class;
            }
            if (champion.OriginSpecification?.Guid == synergy.Type.Guid) tileView.ColorType = TileColorType.Origin;
            tileView.SetColor(_configurations.GetSynergyColor(synergy));
        }
    }

    /// <summary>
    /// Shows the army's synergies as they would stand with the offer and marks those a champion reward would
    /// activate or raise. The army holds the preview until the screen recomputes its synergies after the claim.
    /// </summary>
    public async Task ShowAffectedSynergies(List<Reward> rewards)
    {
        var army = _model.CurrentPlayer.Army;
        var currentSynergies = army.Synergies;
        var affected = _model.GetAffectedSynergies(rewards);
        if (affected.List.Count > 0) army.Synergies = affected;
        var playerSynergies = army.Synergies;
        await _synergyPanelController.UpdateSynergiesAsync(playerSynergies, true);
        foreach (var entry in playerSynergies.List)
        {
            foreach (var reward in rewards)
            {
                if (reward is not ChampionBattleReward { RewardData.CharacterId: { } championId }) continue;
                var champion = _model.GetChampionSpecification(championId);
                if (!entry.Synergy.IsAffectByChampion(champion) || HasAtSameTier(currentSynergies, entry)) continue;
                _synergyPanelController.SetPotentialSynergyState(entry.Id, true);
            }
        }
    }

    private static bool HasAtSameTier(SynergiesData synergies, SynergyData entry) =>
        synergies.ContainsSynergy(entry.Synergy) && synergies.GetSynergyData(entry.Synergy).Tier == entry.Tier;
}
