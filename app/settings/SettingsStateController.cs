using Quenlark.Native.Desktop;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>
/// The settings screen: the music and sound switches, the player's name (renamed on the player-name screen), the
/// user id to copy, and the legal and contact pages opened in the browser.
/// </summary>
public sealed class SettingsStateController : StateController<SettingsStateUiView, StateWorldView>
{
    private SettingsStateModel? model;

    public SettingsStateController(IScreenStateFactory screenStateFactory)
        : base(screenStateFactory) => Descriptor = ScreenStateDescriptors.Settings;

    private SettingsStateModel Model => model ?? throw new InvalidOperationException("The settings screen is not created");

    protected override void OnCreate(StateArgs? data)
    {
        base.OnCreate(data);
        GetStateArgs<SettingsStateArgs>(data);
        var view = UiView!;
        var mixer = new AudioMixerMutes(view.AudioMixer ?? view.Engine.Audio.Mixer);
        model = new SettingsStateModel(Context!.User!.CurrentPlayer!, mixer, BuildSettings.Load(view.Engine.Assets.ContentRoot));
        view.OnCloseButtonClicked += OnClickCloseSettings;
        view.OnEditPlayerNameButtonClicked += OnEditPlayerName;
        view.OnMusicToggleClicked += OnMusicToggle;
        view.OnSfxToggleClicked += OnSfxToggle;
        view.OnExternalLinkClicked += HandleExternalLinks;
        view.OnCopyUidClicked += CopyUidToBuffer;
        view.SetToggleStatus(model.MusicEnabled, model.SfxEnabled);
        view.SetUidData(model.Uid ?? "");
        view.SetGameVersionData(model.LocalizedGameInfoVersion, model.AppName, model.AppVersion ?? "");
        RefreshName();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        var view = UiView!;
        view.OnCloseButtonClicked -= OnClickCloseSettings;
        view.OnEditPlayerNameButtonClicked -= OnEditPlayerName;
        view.OnMusicToggleClicked -= OnMusicToggle;
        view.OnSfxToggleClicked -= OnSfxToggle;
        view.OnExternalLinkClicked -= HandleExternalLinks;
        view.OnCopyUidClicked -= CopyUidToBuffer;
    }

    public void RefreshName() => UiView!.SetPlayerName(Model.PlayerName ?? "");

    public void OnClickCloseSettings() => ScreenMachine!.PopState();

    /// <summary>Pushes the player-name screen; the name shown here is read again when it closes, however it closed.</summary>
    public void OnEditPlayerName()
    {
        var state = ScreenStateFactory.CreateSetPlayerNameState();
        state.OnDestroyed += _ => RefreshName();
        ScreenMachine!.PushState(state, new SetPlayerNameStateArgs(Context!));
    }

    public void OnMusicToggle(bool enabled) => Model.MusicEnabled = enabled;

    public void OnSfxToggle(bool enabled) => Model.SfxEnabled = enabled;

    /// <summary>Opens the page of <paramref name="link"/>; one that is not an absolute https address is refused and logged.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Not one of the settings' links.</exception>
    public void HandleExternalLinks(SettingsExternalLink link)
    {
        var url = link switch
        {
            SettingsExternalLink.PrivacyPolicy => Model.PrivacyUrl,
            SettingsExternalLink.Eula => Model.EulaUrl,
            SettingsExternalLink.Contact => Model.ContactUrl,
            SettingsExternalLink.Publisher => Model.PublisherUrl,
            SettingsExternalLink.Others => Model.OthersUrl,
            _ => throw new ArgumentOutOfRangeException(nameof(link), link, null),
        };
        if (!ExternalLinks.TryOpen(url)) UiView!.Engine.Log.Warning($"The {link} link '{url}' is not an https address and was not opened");
    }

    public void CopyUidToBuffer() => Clipboard.SetText(Model.Uid ?? "");
}
