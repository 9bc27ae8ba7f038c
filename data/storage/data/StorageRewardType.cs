namespace Quenlark.Tessarine.Storage.Data;

/// <summary>A stored reward's kind, written as its number.</summary>
public enum StorageRewardType
{
    Artifact = 0,
    Champion = 1,
    Hero = 2,
    Currency = 3,
}
