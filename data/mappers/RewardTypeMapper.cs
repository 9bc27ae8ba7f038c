using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Storage.Data;

namespace Quenlark.Tessarine.Logic.Mappers;

public static class RewardTypeMapper
{
    /// <exception cref="ArgumentOutOfRangeException">A number outside the enumeration ("type").</exception>
    public static StorageRewardType ToStorageRewardType(RewardType type) => type switch
    {
        RewardType.Artifact => StorageRewardType.Artifact,
        RewardType.Champion => StorageRewardType.Champion,
        RewardType.Hero => StorageRewardType.Hero,
        RewardType.Currency => StorageRewardType.Currency,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown reward type"),
    };

    /// <exception cref="ArgumentOutOfRangeException">A number outside the enumeration ("type").</exception>
    public static RewardType ToRewardType(StorageRewardType type) => type switch
    {
        StorageRewardType.Artifact => RewardType.Artifact,
        StorageRewardType.Champion => RewardType.Champion,
        StorageRewardType.Hero => RewardType.Hero,
        StorageRewardType.Currency => RewardType.Currency,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown reward type"),
    };
}
