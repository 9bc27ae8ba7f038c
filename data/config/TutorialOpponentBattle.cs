using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Config;

/// <summary>One battle of the scripted tutorial opponent.</summary>
public sealed class TutorialOpponentBattle
{
    private List<TutorialPlacedChampion> _champions = [];

    /// <summary>The opponent's army, each champion at level 1; the opponent hero's level is their number. A JSON null reads as none.</summary>
    public List<TutorialPlacedChampion> Champions
    {
        get => _champions;
        set => _champions = value ?? [];
    }

    /// <summary>The battle's hero damage, as a share of the opponent hero's maximum health.</summary>
    public float HealthDecreaseRatio { get; set; }

    /// <summary>Per cent given to the simulation's tutorial depletion of the opponent's team.</summary>
    [JsonPropertyName("enemyPowerDepletionPercentage")]
    public int EnemyDepletionPercentage { get; set; }

    /// <summary>Per cent given to the simulation's tutorial boost of the player's team.</summary>
    [JsonPropertyName("playerPowerBuffPercentage")]
    public int PlayerBuffPercentage { get; set; }

    /// <summary>In battle 3 only: seconds after which a timer triggers the player hero's ability.</summary>
    public int SecondsToTriggerPlayerHero { get; set; }
}
