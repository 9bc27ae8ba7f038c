using System.Diagnostics.CodeAnalysis;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Networking.Schema;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

/// <summary>The maximum health is never stored or sent: a hero read back has 0 until it is set again.</summary>
public static class HeroMapper
{
    [return: NotNullIfNotNull(nameof(heroData))]
    public static HeroDocument? ToHeroDocument(HeroData? heroData) =>
        heroData is null
            ? null
            : new HeroDocument
            {
                Id = heroData.Id,
                Level = heroData.Level,
                HealthRatio = heroData.HealthRatio,
                HealthLostInLastBattle = heroData.HealthLostInLastBattle,
            };

    [return: NotNullIfNotNull(nameof(heroDocument))]
    public static HeroData? ToHeroData(HeroDocument? heroDocument) =>
        heroDocument is null
            ? null
            : new HeroData
            {
                Id = heroDocument.Id,
                Level = heroDocument.Level,
                HealthRatio = heroDocument.HealthRatio,
                HealthLostInLastBattle = heroDocument.HealthLostInLastBattle,
            };

    /// <summary>Id and level only: health is not sent.</summary>
    [return: NotNullIfNotNull(nameof(heroData))]
    public static HeroSchema? ToHeroSchema(HeroData? heroData) =>
        heroData is null ? null : new HeroSchema { Id = heroData.Id, Level = heroData.Level };

    /// <summary>Id and level; the health values stay 0. Every army from the backend must have a hero.</summary>
    /// <exception cref="ArgumentNullException">No hero ("heroSchema").</exception>
    public static HeroData ToHeroData(HeroSchema heroSchema)
    {
        ArgumentNullException.ThrowIfNull(heroSchema);
        return new HeroData { Id = heroSchema.Id, Level = heroSchema.Level };
    }
}
