using System.Text.Json;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

namespace Quenlark.Tessarine.Simulation.ReplayStorage;

/// <summary>
/// Replays as indented JSON: 2 spaces per level, LF line breaks, keys in property declaration order,
/// nulls written, floats with a decimal point, dates in ISO 8601 ("Z" for UTC, trailing fraction zeros dropped).
/// Reading matches keys case-insensitively and ignores unknown ones.
/// </summary>
public sealed class JsonReplaySerializer : IReplaySerializer
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IndentSize = 2,
        NewLine = "\n",
        PropertyNameCaseInsensitive = true,
        Converters = { new DecimalPointSingleConverter() },
    };

    /// <exception cref="JsonException">A value has no JSON form (a non-finite float).</exception>
    public string Serialize(Replay replay)
    {
        ArgumentNullException.ThrowIfNull(replay);
        return JsonSerializer.Serialize(replay, Options);
    }

    /// <exception cref="JsonException">The text is not JSON, or not a replay object.</exception>
    public Replay Deserialize(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return JsonSerializer.Deserialize<Replay>(text, Options)
            ?? throw new JsonException("A replay is a JSON object, found null.");
    }
}
