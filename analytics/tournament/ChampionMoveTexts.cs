using Quenlark.Tessarine.Controllers.Simulation;

namespace Quenlark.Tessarine.Analytics;

/// <summary>The texts of champion/move: what happened to the champion and how the player asked for it.</summary>
public static class ChampionMoveTexts
{
    /// <exception cref="NotImplementedException">A replacement mode without a text.</exception>
    public static string Placement(ChampionReplacementInfo replacement)
    {
        if (string.IsNullOrWhiteSpace(replacement.ReplacedChampionId)) return "place";
        return replacement.Mode switch
        {
            ChampionReplacementMode.Replace => "swap",
            ChampionReplacementMode.Remove => "replace",
            _ => throw new NotImplementedException($"No move text for the replacement mode {replacement.Mode}"),
        };
    }

    /// <exception cref="NotImplementedException">A removal reason without a text.</exception>
    public static string Removal(ChampionRemovalReason reason) => reason switch
    {
        ChampionRemovalReason.Auto => "auto-remove",
        ChampionRemovalReason.ExceedingLimit => "remove-exceeding",
        ChampionRemovalReason.Manual => "remove",
        _ => throw new NotImplementedException($"No move text for the removal reason {reason}"),
    };

    /// <summary>The placement mode's text; a plain tap has none.</summary>
    /// <exception cref="NotImplementedException">A mode without a text.</exception>
    public static string? Mode(ChampionPlacementMode mode) => mode switch
    {
        ChampionPlacementMode.Drag => "drag",
        ChampionPlacementMode.DoubleClick => "double-tap",
        ChampionPlacementMode.UseButton => "use-button",
        ChampionPlacementMode.Click => null,
        _ => throw new NotImplementedException($"No move text for the placement mode {mode}"),
    };
}
