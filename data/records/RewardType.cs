namespace Quenlark.Tessarine.Data;

/// <summary>What a chosen or granted reward is.</summary>
public enum RewardType
{
    Artifact = 0,
    Champion = 1,
    Hero = 2,
    Currency = 3,
}
