/*
 * Builds made-up player, hero, artifact and synergy data for the round screens' test scenes.
 * Callers pick an entry by index, which wraps round the matching name array, and the chosen name
 * then becomes part of a sprite path. The methods that look up a sprite register the content
 * sprites first, so a scene can call them in any order with no set-up of its own.
 */
using UiSprites = Engine.UI.Sprites;
using Quenlark.Tessarine.Content.Sprites;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Content.Screens.TestScenes;

/// <summary>The sample participants, heroes and synergies of the round screens' test scenes.</summary>
public static class RoundSamples
{
    /// <summary>
    /// Each name is also a segment of the portrait path, so a new entry needs both a body and a
    /// head sprite under it.
    /// </summary>
    public static readonly string[] Heroes = ["Aldric", "Seren", "Korga", "Ysolde"];

    public static readonly string[] Origins = ["Desert", "Forest", "Frost", "Ember"];

    /// <summary>A participant of 1000 health standing at <paramref name="healthRatio"/> after losing <paramref name="healthLost"/> in the last battle.</summary>
    public static TournamentPlayerData Participant(string name, float healthRatio, float healthLost = 0f, bool isCurrentPlayer = false, int level = 3) => new()
    {
        Id = name,
        PlayerName = name,
        IsCurrentPlayer = isCurrentPlayer,
        Army = new ArmyData
        {
            Hero = new HeroData { Id = "hero", Level = level, MaxHealth = 1000f, HealthRatio = healthRatio, HealthLostInLastBattle = healthLost },
        },
    };

    /// <summary>A hero by its body portrait, as the versus and result screens' spots show it.</summary>
    public static HeroViewData HeroFigure(int index, int level)
    {
        ContentSprites.Register();
        return new HeroViewData { HeroLevel = level, HeroIcon = UiSprites.Get($"portraits/heroes/{Heroes[index % Heroes.Length]}/body") };
    }

    /// <summary>
    /// The head portrait of the hero HeroFigure shows by its body. Index 5 wraps to 1, Seren; a
    /// negative index leaves a negative remainder and throws.
    /// </summary>
    public static HeroViewData Hero(int index, int level)
    {
        ContentSprites.Register();
        return new HeroViewData { HeroLevel = level, HeroIcon = UiSprites.Get($"portraits/heroes/{Heroes[index % Heroes.Length]}/head") };
    }

    public static readonly string[] Artifacts = ["WarBanner", "Hourglass", "CrownOfAsh", "ThornMail", "IronShield", "StarShard", "SwiftBoots"];

    /// <summary>An origin synergy of tiers at 2, 4 and 6 champions, with <paramref name="count"/> fielded.</summary>
    public static SynergyViewData SynergyData(int origin, int count)
    {
        var specification = new SynergySpecification { Tiers = [new SynergyTier { Requirement = 2 }, new SynergyTier { Requirement = 4 }, new SynergyTier { Requirement = 6 }] };
        // Counts the tiers reached: 5 champions meet 2 and 4 but not 6, giving tier 2, and 1
        // champion gives 0. These thresholds repeat the requirements above and must change with
        // them.
        var tier = count >= 6 ? 3 : count >= 4 ? 2 : count >= 2 ? 1 : 0;
        return new SynergyViewData(Synergy(origin), new SynergyData(Origins[origin % Origins.Length], specification, tier, count));
    }

    public static ArtifactViewData ArtifactData(int index, int tier)
    {
        ContentSprites.Register();
        var id = Artifacts[index % Artifacts.Length];
        return new ArtifactViewData(id, new ArtifactViewConfig { ArtifactIcon = UiSprites.Get($"icons/artifacts/{id}") }, tier);
    }

    /// <summary>
    /// The origin's name picks both the icon and the colour, and SynergyData wraps the index the
    /// same way, so the two agree.
    /// </summary>
    public static SynergyViewConfig Synergy(int origin)
    {
        ContentSprites.Register();
        var name = Origins[origin % Origins.Length];
        return new SynergyViewConfig { Icon = UiSprites.Get($"icons/origins/{name}"), Color = ContentSprites.OriginColor(name) };
    }
}
