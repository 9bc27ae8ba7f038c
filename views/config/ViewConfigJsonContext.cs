using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Views.Config;

/// <summary>The compiled contracts of the view configurations, so a cold process reads them without reflection.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(AbilityViewConfig))]
[JsonSerializable(typeof(ArtifactViewConfig))]
[JsonSerializable(typeof(BoardViewConfig))]
[JsonSerializable(typeof(CardRarityViewConfig))]
[JsonSerializable(typeof(ChampionViewConfig))]
[JsonSerializable(typeof(ChestViewConfig))]
[JsonSerializable(typeof(ClassViewConfig))]
[JsonSerializable(typeof(OriginViewConfig))]
[JsonSerializable(typeof(HeroViewConfig))]
[JsonSerializable(typeof(SynergyViewConfig))]
[JsonSerializable(typeof(LevelSpriteConfig))]
[JsonSerializable(typeof(ChestRewardLayoutsConfig))]
internal sealed partial class ViewConfigJsonContext : JsonSerializerContext;
