namespace Quenlark.Tessarine.Config;

/// <summary>
/// The numbers shown in an artifact's or synergy's description, one per tier from tier 1 up; each fills the next
/// placeholder, and a negative value is left out. Either list may be unset.
/// </summary>
public sealed class BoostStatsConfig
{
    public List<int>? FirstStatBatch { get; set; }

    /// <summary>The first numbers are shown with a percent sign.</summary>
    public bool IsFirstBatchInPercentages { get; set; }

    /// <summary>Fills the placeholders after the first batch.</summary>
    public List<int>? SecondStatBatch { get; set; }

    /// <summary>The second numbers are shown with a percent sign.</summary>
    public bool IsSecondBatchInPercentages { get; set; }
}
