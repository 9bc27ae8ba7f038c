using System.Text;
using System.Text.Json;

namespace Quenlark.Native.Desktop;

/// <summary>
/// The build's settings, read from "build.json" in the content root (the "assets" folder next to the binaries).
/// Every value can be overridden by an environment variable named "TESSARINE_" plus its key in upper snake case
/// ("backendUrl" by TESSARINE_BACKEND_URL). A variable that is set wins even when it is empty, so an override can
/// clear a value. Secrets such as the signing salt belong in the environment, never in the file or the code.
/// </summary>
public sealed class BuildSettings
{
    public const string FileName = "build.json";
    public const string VariablePrefix = "TESSARINE_";

    /// <summary>The keys of the file, in the order the file lists them.</summary>
    public static IReadOnlyList<string> Keys { get; } =
    [
        "appId", "version", "libraryVersion", "platform", "userAgentName", "backendUrl", "signingSalt",
        "supportAddress", "publisherSite", "makerSite",
    ];

    private BuildSettings(IReadOnlyDictionary<string, string> values)
    {
        AppId = values["appId"];
        Version = values["version"];
        LibraryVersion = values["libraryVersion"];
        Platform = values["platform"];
        UserAgentName = values["userAgentName"];
        BackendUrl = values["backendUrl"];
        SigningSalt = values["signingSalt"];
        SupportAddress = values["supportAddress"];
        PublisherSite = values["publisherSite"];
        MakerSite = values["makerSite"];
    }

    public string AppId { get; }

    public string Version { get; }

    /// <summary>Version of the company library the build carries.</summary>
    public string LibraryVersion { get; }

    public string Platform { get; }

    /// <summary>Name the backend client sends in its "User-Agent" header.</summary>
    public string UserAgentName { get; }

    /// <summary>Base address of the game's backend; empty (the default) means none, and the game plays offline.</summary>
    public string BackendUrl { get; }

    /// <summary>Salt of the backend request signature; given through the environment.</summary>
    public string SigningSalt { get; }

    /// <summary>E-mail address of the player support, the recipient of the log e-mails.</summary>
    public string SupportAddress { get; }

    /// <summary>Web site of the publishing studio (licence terms, contact and privacy pages).</summary>
    public string PublisherSite { get; }

    /// <summary>Web site of the maker of the company library (the notice on software by other parties).</summary>
    public string MakerSite { get; }

    /// <summary>Reads "build.json" from <paramref name="contentRoot"/> with this process's environment.</summary>
    public static BuildSettings Load(string contentRoot) => Load(contentRoot, Environment.GetEnvironmentVariable);

    /// <summary>Reads "build.json" from <paramref name="contentRoot"/>, taking overrides from <paramref name="environment"/>.</summary>
    public static BuildSettings Load(string contentRoot, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(contentRoot);
        var path = Path.Combine(contentRoot, FileName);
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Could not read the build settings '{path}': {e.Message}", e);
        }
        return Parse(json, environment, path);
    }

    /// <summary>
    /// Reads the settings from the text of a settings file: one JSON object whose members are the <see cref="Keys"/>,
    /// each a text. Unknown keys, other value kinds and keys missing without an override fail with an
    /// <see cref="InvalidDataException"/> naming <paramref name="source"/>.
    /// </summary>
    public static BuildSettings Parse(string json, Func<string, string?> environment, string source)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(environment);
        ArgumentNullException.ThrowIfNull(source);

        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"The build settings '{source}' must hold one JSON object");
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (!Keys.Contains(member.Name))
                    throw new InvalidDataException($"Unknown build setting \"{member.Name}\" in '{source}'");
                if (member.Value.ValueKind != JsonValueKind.String)
                    throw new InvalidDataException($"Build setting \"{member.Name}\" in '{source}' must be a text");
                values[member.Name] = member.Value.GetString()!;
            }
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The build settings '{source}' are not valid JSON: {e.Message}", e);
        }

        foreach (var key in Keys)
        {
            var variable = VariableName(key);
            var overridden = environment(variable);
            if (overridden is not null) values[key] = overridden;
            else if (!values.ContainsKey(key))
                throw new InvalidDataException($"Build setting \"{key}\" is missing from '{source}' and {variable} is not set");
        }
        return new BuildSettings(values);
    }

    /// <summary>The environment variable that overrides <paramref name="key"/>: "appId" gives "TESSARINE_APP_ID".</summary>
    public static string VariableName(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var name = new StringBuilder(VariablePrefix, VariablePrefix.Length + key.Length + 4);
        foreach (var c in key)
        {
            if (char.IsUpper(c)) name.Append('_');
            name.Append(char.ToUpperInvariant(c));
        }
        return name.ToString();
    }
}
