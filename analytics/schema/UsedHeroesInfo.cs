using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Schema;

/// <summary>One hero and the number of rounds the player fought with it.</summary>
public sealed class UsedHeroesInfo
{
    public UsedHeroesInfo()
    {
    }

    public UsedHeroesInfo(string? id, int numberOfRoundsUsed)
    {
        Id = id;
        NumberOfRoundsUsed = numberOfRoundsUsed;
    }

    [JsonPropertyName("id")]
    public string? Id { get; set; }

    [JsonPropertyName("n")]
    public int NumberOfRoundsUsed { get; set; }
}
