using System.Diagnostics.CodeAnalysis;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Networking.Schema;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

/// <summary>Synergies are derived and never stored or sent: an army read back has a new, empty synergies record.</summary>
public static class ArmyMapper
{
    /// <exception cref="ArgumentNullException">The champion or artifact list is missing.</exception>
    [return: NotNullIfNotNull(nameof(armyData))]
    public static ArmyDocument? ToArmyDocument(ArmyData? armyData) =>
        armyData is null
            ? null
            : new ArmyDocument
            {
                Hero = HeroMapper.ToHeroDocument(armyData.Hero),
                Champions = MappedList.Of(armyData.Champions, PlacedChampionMapper.ToPlacedChampionDocument),
                Artifacts = MappedList.Of(armyData.Artifacts, ArtifactMapper.ToArtifactDocument),
            };

    /// <exception cref="ArgumentNullException">The champion ("c") or artifact ("a") list is missing.</exception>
    [return: NotNullIfNotNull(nameof(armyDocument))]
    public static ArmyData? ToArmyData(ArmyDocument? armyDocument) =>
        armyDocument is null
            ? null
            : new ArmyData
            {
                Hero = HeroMapper.ToHeroData(armyDocument.Hero),
                Champions = MappedList.Of(armyDocument.Champions, PlacedChampionMapper.ToPlacedChampion),
                Artifacts = MappedList.Of(armyDocument.Artifacts, ArtifactMapper.ToArtifactData),
            };

    /// <exception cref="ArgumentNullException">The champion or artifact list is missing.</exception>
    [return: NotNullIfNotNull(nameof(armyData))]
    public static ArmySchema? ToArmySchema(ArmyData? armyData) =>
        armyData is null
            ? null
            : new ArmySchema
            {
                Hero = HeroMapper.ToHeroSchema(armyData.Hero),
                Champions = MappedList.Of(armyData.Champions, PlacedChampionMapper.ToChampionSchema),
                Artifacts = MappedList.Of(armyData.Artifacts, ArtifactMapper.ToArtifactSchema),
            };

    /// <exception cref="ArgumentNullException">The army has no hero ("heroSchema"), or a list is missing.</exception>
    [return: NotNullIfNotNull(nameof(armySchema))]
    public static ArmyData? ToArmyData(ArmySchema? armySchema) =>
        armySchema is null
            ? null
            : new ArmyData
            {
                Hero = HeroMapper.ToHeroData(armySchema.Hero!),
                Champions = MappedList.Of(armySchema.Champions, PlacedChampionMapper.ToPlacedChampion),
                Artifacts = MappedList.Of(armySchema.Artifacts, ArtifactMapper.ToArtifactData),
            };
}
