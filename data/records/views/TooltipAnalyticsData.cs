namespace Quenlark.Tessarine.Data;

/// <summary>What the analytics record when a synergy or artifact tooltip opens.</summary>
public sealed class TooltipAnalyticsData
{
    /// <summary>The synergy or artifact whose tooltip opened.</summary>
    public string? Id { get; set; }

    public int Level { get; set; }

    public int PositionInPanel { get; set; }

    /// <summary>How many items the panel shows.</summary>
    public int AmountInPanel { get; set; }

    /// <summary>"tournament" or "opponent".</summary>
    public string? ScreenSource { get; set; }

    /// <summary>"user" or "opponent".</summary>
    public string? PlayerSource { get; set; }

    /// <summary>The panel's slot description, as the screen formats it.</summary>
    public string? Slots { get; set; }

    public void SetPlayerSource(bool isUser) => PlayerSource = isUser ? "user" : "opponent";
}
