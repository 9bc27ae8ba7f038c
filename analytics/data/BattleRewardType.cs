using System.Text.Json.Serialization;

namespace Quenlark.Tessarine.Analytics.Data;

/// <summary>The analytics kind of a reward; champion and hero cards are both duplicates.</summary>
public enum BattleRewardType
{
    [JsonStringEnumMemberName("currency")]
    Currency = 0,

    [JsonStringEnumMemberName("duplicates")]
    Duplicates = 1,

    [JsonStringEnumMemberName("artifact")]
    Artifact = 2,
}
