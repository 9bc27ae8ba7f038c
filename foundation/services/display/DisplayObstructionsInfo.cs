using Quenlark.Json;

namespace Quenlark.Common;

/// <summary>The screen's orientation and the parts of it the device covers.</summary>
public sealed class DisplayObstructionsInfo(ScreenOrientation orientation, IReadOnlyList<DisplayObstruction>? obstructions)
{
    public ScreenOrientation Orientation { get; } = orientation;

    public IReadOnlyList<DisplayObstruction> Obstructions { get; } = obstructions ?? [];

    /// <summary>
    /// Reads the native side's text: empty gives <paramref name="current"/> and no obstructions; otherwise "orientation"
    /// names one of the four and "obstructions" is an array (or one object) of "x", "y", "width", "height", "transparent".
    /// </summary>
    public static DisplayObstructionsInfo Parse(string? json, ScreenOrientation current)
    {
        if (string.IsNullOrWhiteSpace(json)) return new DisplayObstructionsInfo(current, null);
        var tree = JsonNode.Parse(json);
        var orientation = tree["orientation"]?.Value switch
        {
            "portrait" => ScreenOrientation.Portrait,
            "portraitUpsideDown" => ScreenOrientation.PortraitUpsideDown,
            "landscapeLeft" => ScreenOrientation.LandscapeLeft,
            "landscapeRight" => ScreenOrientation.LandscapeRight,
            _ => throw new ArgumentOutOfRangeException("orientation", "Unknown orientation from JSON " + json),
        };
        var obstructions = new List<DisplayObstruction>();
        switch (tree["obstructions"])
        {
            case JsonArray array:
                for (var i = 0; i < array.Count; i++) obstructions.Add(Obstruction(array[i]!));
                break;
            case JsonObject single:
                obstructions.Add(Obstruction(single));
                break;
        }
        return new DisplayObstructionsInfo(orientation, obstructions);
    }

    public override string ToString() => $"Orientation: {Orientation}, Obstructions: {string.Join(", ", Obstructions)}";

    private static DisplayObstruction Obstruction(JsonNode node) =>
        new(Int(node, "x"), Int(node, "y"), Int(node, "width"), Int(node, "height"), node["transparent"]?.AsBool ?? false);

    private static int Int(JsonNode node, string member) => node[member] is { } value && value.TryGetInt(out var number) ? number : 0;
}
