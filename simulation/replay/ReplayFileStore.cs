using System.Text;
using System.Text.Json;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

namespace Quenlark.Tessarine.Simulation.ReplayStorage;

/// <summary>Writes replay records to files as UTF-8 JSON without a byte-order mark, and reads them back.</summary>
public sealed class ReplayFileStore
{
    private static readonly UTF8Encoding Utf8WithoutBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly JsonReplaySerializer _serializer = new();

    /// <summary>Appended to a replay's path for the file it is written to before being moved into place.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Replaces the file's content with the replay, creating the file when absent; the replacement is atomic.</summary>
    /// <exception cref="ArgumentNullException">The path is null, empty or blank, or the replay is null.</exception>
    /// <exception cref="JsonException">The replay cannot be written as JSON; the file is left untouched.</exception>
    public void Store(string path, Replay replay)
    {
        ThrowIfBlank(path);
        ArgumentNullException.ThrowIfNull(replay);
        // Serialized first and written beside the target, then moved over it: neither a record that fails
        // to serialize nor a crash halfway through the write leaves a damaged file behind.
        var text = _serializer.Serialize(replay);
        var temporaryPath = path + TemporarySuffix;
        try
        {
            File.WriteAllText(temporaryPath, text, Utf8WithoutBom);
            File.Move(temporaryPath, path, overwrite: true);
        }
        catch
        {
            // A write that failed part-way leaves no half-written temporary file behind.
            File.Delete(temporaryPath);
            throw;
        }
    }

    /// <exception cref="ArgumentNullException">The path is null, empty or blank.</exception>
    /// <exception cref="FileNotFoundException">No file exists at the path.</exception>
    /// <exception cref="InvalidDataException">
    /// The file is empty, truncated, not JSON or not a replay; the message names the path and
    /// the inner <see cref="JsonException"/> says where reading stopped.
    /// </exception>
    public Replay Get(string path)
    {
        ThrowIfBlank(path);
        if (!File.Exists(path))
        {
            throw new FileNotFoundException("Replay file not found at path: " + path, path);
        }
        var text = File.ReadAllText(path);
        try
        {
            return _serializer.Deserialize(text);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Replay file is not a readable replay at path: {path} ({e.Message})", e);
        }
    }

    private static void ThrowIfBlank(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            throw new ArgumentNullException(nameof(path), "A replay file path is required.");
        }
    }
}
