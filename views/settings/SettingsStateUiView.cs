/*
 * Turns input on the settings screen into events and writes the values it is handed into labels
 * and switches; it saves no setting and opens no page itself. Awake builds the handlers for the
 * legal and contact buttons, OnEnable attaches the listeners and OnDisable detaches them. Taps on
 * the rich-text links meet in one handler, which picks the outcome by link id. Only the version
 * link is settled here, by showing or hiding the user id.
 */
using Engine.Audio;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The settings screen's view: the player's name, the music and sound switches, the legal and contact buttons, and
/// the rich-text links (the version text reveals the user id, whose own link copies it).
/// </summary>
public sealed class SettingsStateUiView : BaseStateUiView
{
    /// <summary>
    /// These ids must equal the link ids inside the displayed texts, since FireTextLinkEvent
    /// compares them exactly, case included.
    /// </summary>
    public const string VersionLink = "version";
    public const string PublisherLink = "marrowvale";
    public const string OthersLink = "otherQuenlark";
    public const string CopyUidLink = "copy-uid";

    /// <summary>
    /// Kept in fields because removal needs the delegate that was added: a lambda written again in
    /// OnDisable would be a different delegate and would not match.
    /// </summary>
    private Action? _privacyEvent;
    private Action? _eulaEvent;
    private Action? _contactEvent;

    public event Action? OnCloseButtonClicked;

    public event Action? OnEditPlayerNameButtonClicked;

    public event Action<bool>? OnMusicToggleClicked;

    public event Action<bool>? OnSfxToggleClicked;

    public event Action<SettingsExternalLink>? OnExternalLinkClicked;

    public event Action? OnCopyUidClicked;

    public ButtonComponent CloseSettingsButton { get; set; } = null!;

    public ButtonComponent EditPlayerNameButton { get; set; } = null!;

    public Label PlayerNameText { get; set; } = null!;

    public AudioMixer? AudioMixer { get; set; }

    public ToggleComponent ToggleMusic { get; set; } = null!;

    public ToggleComponent ToggleSfx { get; set; } = null!;

    public ButtonComponent PrivacyButton { get; set; } = null!;

    public ButtonComponent EulaButton { get; set; } = null!;

    public ButtonComponent ContactButton { get; set; } = null!;

    public RichTextHyperlink UidTextLink { get; set; } = null!;

    public RichTextHyperlink VersionTextLink { get; set; } = null!;

    public RichTextHyperlink PublisherTextLink { get; set; } = null!;

    public RichTextHyperlink LegalTextLink { get; set; } = null!;

    public Label UidText { get; set; } = null!;

    public Label VersionText { get; set; } = null!;

    /// <summary>The player's name as typed: shown as plain text, so a tag in it is never interpreted.</summary>
    public void SetPlayerName(string playerName)
    {
        PlayerNameText.RichText = false;
        PlayerNameText.Text = playerName;
    }

    public void SetToggleStatus(bool musicEnabled, bool sfxEnabled)
    {
        ToggleMusic.Toggle(musicEnabled, animate: false);
        ToggleSfx.Toggle(sfxEnabled, animate: false);
    }

    /// <summary>
    /// Wraps the id and the copy icon in one link, so a tap on either reaches FireTextLinkEvent
    /// with CopyUidLink and raises OnCopyUidClicked.
    /// </summary>
    public void SetUidData(string uid) => UidText.Text = $"<link=\"{CopyUidLink}\">{uid} <sprite name=\"copy-sprite\"></link>";

    /// <summary>The localised version text, with the app's name as {0} and its version as {1}.</summary>
    public void SetGameVersionData(string text, string appName, string appVersion) =>
        VersionText.Text = SafeFormat.Format(text, appName, appVersion);

    public void SetUidTextVisibility(bool visible) => UidText.SceneObject.SetActive(visible);

    /// <summary>
    /// An id that matches no case does nothing, so other links in these texts are ignored without
    /// an error.
    /// </summary>
    public void FireTextLinkEvent(string link)
    {
        switch (link)
        {
            case VersionLink:
                // Reads the label's own active flag, so taps alternate: hidden after OnEnable,
                // shown on the first tap, hidden on the second.
                SetUidTextVisibility(!UidText.SceneObject.ActiveSelf);
                break;
            case PublisherLink:
                OnExternalLinkClicked?.Invoke(SettingsExternalLink.Publisher);
                break;
            case OthersLink:
                OnExternalLinkClicked?.Invoke(SettingsExternalLink.Others);
                break;
            case CopyUidLink:
                OnCopyUidClicked?.Invoke();
                break;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        // These must be assigned before OnEnable runs, which passes them on as non-null. Each
        // reads its event at click time, so subscribers may join later.
        _privacyEvent = () => OnExternalLinkClicked?.Invoke(SettingsExternalLink.PrivacyPolicy);
        _eulaEvent = () => OnExternalLinkClicked?.Invoke(SettingsExternalLink.Eula);
        _contactEvent = () => OnExternalLinkClicked?.Invoke(SettingsExternalLink.Contact);
    }

    protected override void OnEnable()
    {
        CloseSettingsButton.AddClickedListener(FireClose);
        EditPlayerNameButton.AddClickedListener(FireEditPlayerName);
        ToggleMusic.AddClickedListener(FireMusicToggle);
        ToggleSfx.AddClickedListener(FireSfxToggle);
        PrivacyButton.AddClickedListener(_privacyEvent!);
        EulaButton.AddClickedListener(_eulaEvent!);
        ContactButton.AddClickedListener(_contactEvent!);
        foreach (var link in Links()) link.AddListener(FireTextLinkEvent);
        // Hides the user id on every enable, even if it was left showing when the screen was last
        // disabled.
        SetUidTextVisibility(false);
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable entry by entry; a listener left out here would be added again on the
        // next enable and fire twice per click.
        CloseSettingsButton.RemoveClickedListener(FireClose);
        EditPlayerNameButton.RemoveClickedListener(FireEditPlayerName);
        ToggleMusic.RemoveClickedListener(FireMusicToggle);
        ToggleSfx.RemoveClickedListener(FireSfxToggle);
        PrivacyButton.RemoveClickedListener(_privacyEvent!);
        EulaButton.RemoveClickedListener(_eulaEvent!);
        ContactButton.RemoveClickedListener(_contactEvent!);
        foreach (var link in Links()) link.RemoveListener(FireTextLinkEvent);
    }

    /// <summary>
    /// Shared by OnEnable and OnDisable so both cover the same links. The array is rebuilt from the
    /// properties on each call, so those must still hold the same objects when listeners are
    /// removed.
    /// </summary>
    private RichTextHyperlink[] Links() => [UidTextLink, VersionTextLink, PublisherTextLink, LegalTextLink];

    private void FireClose() => OnCloseButtonClicked?.Invoke();

    private void FireEditPlayerName() => OnEditPlayerNameButtonClicked?.Invoke();

    private void FireMusicToggle(bool state) => OnMusicToggleClicked?.Invoke(state);

    private void FireSfxToggle(bool state) => OnSfxToggleClicked?.Invoke(state);
}
