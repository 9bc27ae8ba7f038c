using System.Text.RegularExpressions;
using Quenlark.Native.Desktop;

namespace Quenlark.Tessarine.Networking;

/// <summary>
/// The backend the game speaks to: its base address, the signing salt and the time-outs. Without a base address
/// there is no backend and the game plays offline. The address must be https; plain http is accepted only for a
/// loopback host (a server on this machine).
/// </summary>
public sealed partial class BackendSettings
{
    public const string ConfigurationPath = "/rest/apps/vqm/tessarine/v1/config";
    public const string SnapshotPath = "/rest/apps/vqm/tessarine/v1/snapshot";
    public const string OpponentsPath = "/rest/apps/vqm/tessarine/v1/snapshot/opponents";

    private readonly string _baseUrl;

    /// <param name="baseUrl">Scheme, host, optional port and path prefix; null or blank for no backend.</param>
    /// <param name="signingSalt">A lower-case GUID text of 36 characters, required with a backend.</param>
    /// <exception cref="ArgumentException">The address is not an https URL (or http to a loopback host), or the salt is not of its form.</exception>
    public BackendSettings(string? baseUrl, string? signingSalt)
    {
        if (string.IsNullOrWhiteSpace(baseUrl))
        {
            _baseUrl = "";
            SigningSalt = signingSalt ?? "";
            return;
        }

        if (!Uri.TryCreate(baseUrl.Trim(), UriKind.Absolute, out var address)
            || !(address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
            || address.Query.Length > 0 || address.Fragment.Length > 0 || address.UserInfo.Length > 0)
        {
            throw new ArgumentException(
                $"The backend URL must be an https address without query (http only to this machine), not '{baseUrl}'",
                nameof(baseUrl));
        }
        if (signingSalt is null || !SaltForm().IsMatch(signingSalt))
        {
            throw new ArgumentException(
                "The signing salt must be a lower-case GUID text of 36 characters when a backend URL is set; give it through "
                + BuildSettings.VariableName("signingSalt"),
                nameof(signingSalt));
        }
        _baseUrl = address.GetLeftPart(UriPartial.Path).TrimEnd('/');
        SigningSalt = signingSalt;
    }

    /// <summary>No backend: the game plays offline.</summary>
    public static BackendSettings None { get; } = new(null, null);

    /// <summary>Whether a backend address is set.</summary>
    public bool IsConfigured => _baseUrl.Length > 0;

    /// <summary>The base address without a trailing '/'; empty without a backend.</summary>
    public string BaseUrl => _baseUrl;

    public string SigningSalt { get; }

    public BackendTimeouts Timeouts { get; init; } = BackendTimeouts.Default;

    public string ConfigurationEndpoint => Endpoint(ConfigurationPath);

    public string SnapshotEndpoint => Endpoint(SnapshotPath);

    public string OpponentsEndpoint => Endpoint(OpponentsPath);

    /// <summary>The backend address and salt of the build.</summary>
    public static BackendSettings From(BuildSettings buildSettings)
    {
        ArgumentNullException.ThrowIfNull(buildSettings);
        return new BackendSettings(buildSettings.BackendUrl, buildSettings.SigningSalt);
    }

    private string Endpoint(string path)
    {
        if (!IsConfigured) throw new InvalidOperationException("No backend URL is set; the game plays offline");
        return _baseUrl + path;
    }

    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$")]
    private static partial Regex SaltForm();
}
