/*
 * Derives a hero's maximum health from configuration and copies hero records. SetHeroMaxHealth
 * changes the given record in place, while DeepCopy returns a new one that carries over whatever
 * maximum health the source has at that moment.
 */
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Logic.Extensions;

public static class HeroDataExtensions
{
    /// <summary>Sets <see cref="HeroData.MaxHealth"/> from the hero's specification at its level.</summary>
    /// <exception cref="ArgumentException">The hero has no id.</exception>
    public static void SetHeroMaxHealth(this HeroData hero, ILogicConfiguration configurations)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(configurations);
        var heroId = hero.Id ?? throw new ArgumentException("The hero has no id, so it has no specification", nameof(hero));
        // Id and Level both choose the value, so after a level change MaxHealth keeps the old
        // figure until this runs again.
        hero.MaxHealth = configurations.GetHeroSpecification(heroId).GetMaxHealth(hero.Level).AsFloatUnsafe;
    }

    public static HeroData DeepCopy(this HeroData heroData)
    {
        ArgumentNullException.ThrowIfNull(heroData);
        return new HeroData
        {
            Id = heroData.Id,
            Level = heroData.Level,
            HealthRatio = heroData.HealthRatio,
            HealthLostInLastBattle = heroData.HealthLostInLastBattle,
            MaxHealth = heroData.MaxHealth,
        };
    }
}
