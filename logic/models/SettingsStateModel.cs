using Quenlark.Localization;
using Quenlark.Native.Desktop;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.BackendInitialization;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// The settings screen's texts, links and audio switches. Switching changes the player's settings and the mixer's
/// mutes; nothing is saved here (the automatic saver stores the player later).
/// </summary>
public sealed class SettingsStateModel
{
    /// <summary>The application's product name, as the settings screen shows it.</summary>
    public const string ProductName = "Tessarine";

    public const string VersionTextKey = "settings.info.version";

    private readonly PlayerUserData currentPlayer;
    private readonly IMixerMutes audioMixer;
    private readonly BuildSettings buildSettings;

    /// <summary><paramref name="buildSettings"/> gives the publisher's and the maker's web sites.</summary>
    public SettingsStateModel(PlayerUserData currentPlayer, IMixerMutes audioMixer, BuildSettings buildSettings)
    {
        ArgumentNullException.ThrowIfNull(currentPlayer);
        ArgumentNullException.ThrowIfNull(audioMixer);
        ArgumentNullException.ThrowIfNull(buildSettings);
        this.currentPlayer = currentPlayer;
        this.audioMixer = audioMixer;
        this.buildSettings = buildSettings;
    }

    public string LocalizedGameInfoVersion => Localizer.Instance!.GetText(VersionTextKey);

    /// <summary>
    /// The privacy policy of the last grid reply; the publisher's "/privacy/en" page when no grid reply arrived or
    /// the reply carries no privacy policy.
    /// </summary>
    public string PrivacyUrl =>
        BackendInitializer.GridResponse?.PrivacyConfiguration?.PrivacyPolicyUrl is { Length: > 0 } url
            ? url
            : PublisherPage("/privacy/en");

    public string EulaUrl => PublisherPage("/eula");

    public string ContactUrl => PublisherPage("/contact");

    public string PublisherUrl => PublisherPage("/");

    /// <summary>The maker's notice on software by other parties.</summary>
    public string OthersUrl => SitePage(buildSettings.MakerSite, "/eula/en/#third-party");

    public string? PlayerName => TournamentPlayerProvider.GetPlayer(currentPlayer).PlayerName;

    /// <summary>The grid reply's user hash; the device's user id when no grid reply arrived or it carries no hash.</summary>
    public string? Uid => BackendInitializer.GridResponse?.UserHash is { Length: > 0 } hash ? hash : currentPlayer.Device?.Uid;

    public string AppName => ProductName;

    public string? AppVersion => currentPlayer.Application?.AppVersion;

    public bool MusicEnabled
    {
        get => currentPlayer.Settings.MusicEnabled;
        set
        {
            currentPlayer.Settings.MusicEnabled = value;
            audioMixer.Mute(IMixerMutes.Music, !value, instant: true);
        }
    }

    public bool SfxEnabled
    {
        get => currentPlayer.Settings.SfxEnabled;
        set
        {
            currentPlayer.Settings.SfxEnabled = value;
            audioMixer.Mute(IMixerMutes.Sfx, !value, instant: true);
        }
    }

    private string PublisherPage(string path) => SitePage(buildSettings.PublisherSite, path);

    /// <summary>The site's address without a trailing '/', followed by <paramref name="path"/>.</summary>
    private static string SitePage(string site, string path) => site.TrimEnd('/') + path;
}
