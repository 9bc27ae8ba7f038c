namespace Tessarine.Testing.Window.Game;

/// <summary>What a scripted game saw: the screens it reached with their screenshots, where it stopped and why, and its faults.</summary>
public sealed class ScriptedGameResult
{
    /// <summary>Each screen the first time the script met it in a stage ("tutorial: TournamentState"), with its screenshot.</summary>
    public List<(string Stage, string Screen, string Screenshot)> Reached { get; } = [];

    /// <summary>The stage and the step the script could not get past; null when it played to the end.</summary>
    public string? StoppedAt { get; set; }

    /// <summary>Why it stopped there.</summary>
    public string? StopReason { get; set; }

    /// <summary>Errors logged, touch stuck, a player changed by the restart.</summary>
    public List<string> Faults { get; } = [];

    public FrameTimes Times { get; } = new();

    public string Summary()
    {
        var lines = new List<string>();
        lines.AddRange(Reached.Select(r => $"reached {r.Stage}: {r.Screen} ({Path.GetFileName(r.Screenshot)})"));
        lines.Add(StoppedAt is null ? "played to the end" : $"stopped at {StoppedAt}: {StopReason}");
        lines.AddRange(Faults.Select(f => "fault: " + f));
        return string.Join(Environment.NewLine, lines);
    }
}
