namespace Quenlark.Tessarine.Controllers.Simulation;

/// <summary>The mode a placement asked for, and the champion it displaced (null when the tile was empty).</summary>
public readonly struct ChampionReplacementInfo
{
    public ChampionReplacementInfo(ChampionReplacementMode mode, string? replacedChampionId)
    {
        Mode = mode;
        ReplacedChampionId = replacedChampionId;
    }

    public ChampionReplacementMode Mode { get; }

    public string? ReplacedChampionId { get; }
}
