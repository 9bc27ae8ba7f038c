/*
 * Copies a hero's level and health figures unchanged into the analytics record; PlayerInfoMapper
 * uses it for the army's hero.
 */
using Quenlark.Tessarine.Analytics.Schema;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Analytics.Mappers;

public static class HeroStatisticsMapper
{
    public static HeroStatistics GetHeroStatistics(HeroData hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        return new HeroStatistics { Level = hero.Level, Health = hero.Health, HealthPercentage = hero.HealthPercentage };
    }
}
