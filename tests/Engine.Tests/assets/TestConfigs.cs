/*
 * Provides the config classes and the sample hero text that the asset tests share. A test calls
 * Register on its engine's asset types, writes Hero to a file and loads it.
 */
using Engine.Assets;

namespace Engine.Tests.Assets;

public sealed class HeroConfig : DataAsset
{
    public string Id { get; set; } = "";

    public int Health { get; set; }

    public AssetReference View { get; set; } = AssetReference.Unset;

    public List<AbilityConfig> Abilities { get; set; } = [];
}

public abstract class AbilityConfig : DataAsset
{
    public int Cost { get; set; }
}

public sealed class HealAbilityConfig : AbilityConfig
{
    public int Amount { get; set; }
}

public sealed class StrikeAbilityConfig : AbilityConfig
{
    public int Damage { get; set; }
}

public static class TestConfigs
{
    public static void Register(AssetTypes types)
    {
        // Without a name given, the class name is the "$type" value.
        types.Register<HeroConfig>();
        types.Register<HealAbilityConfig>("Heal");
        types.Register<StrikeAbilityConfig>("Strike");
    }

    /// <summary>
    /// The comment, the trailing comma and the late "$type" of the strike make loads of this text
    /// cover lenient reading too.
    /// </summary>
    public const string Hero = """
        {
          "$type": "HeroConfig",
          "id": "ana",
          "health": 120,
          "view": "views/ana",
          // two kinds of ability, told apart by "$type"
          "abilities": [
            { "$type": "Heal", "cost": 2, "amount": 30 },
            { "cost": 1, "damage": 12, "$type": "Strike" },
          ]
        }
        """;
}
