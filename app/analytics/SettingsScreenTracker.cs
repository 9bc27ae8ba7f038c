/*
 * Reports taps on the two sound toggles of the settings screen, each with its own setting name and
 * the state carried by the view's event. Turning music off, for example, sends "music" with false.
 */
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Views;

namespace Quenlark.Tessarine.Analytics;

/// <summary>settings/change for every tap on the music and sound-effect toggles.</summary>
public sealed class SettingsScreenTracker : GameScreenTracker<SettingsStateController, SettingsStateUiView, StateWorldView>
{
    private readonly Action<bool> _onMusic;
    private readonly Action<bool> _onSfx;
    private SettingsStateUiView? _view;

    public SettingsScreenTracker(IEventFactory eventFactory)
        : base(eventFactory)
    {
        _onMusic = enabled => Guarded(() => ScreenEvents.AddSettingsChange(EventFactory, "music", enabled));
        _onSfx = enabled => Guarded(() => ScreenEvents.AddSettingsChange(EventFactory, "sound-fx", enabled));
    }

    protected override void AfterCreated(StateArgs? data)
    {
        base.AfterCreated(data);
        _view = UiView;
        // Without a view there is nothing to attach to, and AfterDestroy returns early in the same
        // way. The stored view makes sure the handlers are removed from where they were added.
        if (_view is null) return;
        _view.OnMusicToggleClicked += _onMusic;
        _view.OnSfxToggleClicked += _onSfx;
    }

    protected override void AfterDestroy()
    {
        base.AfterDestroy();
        if (_view is null) return;
        _view.OnMusicToggleClicked -= _onMusic;
        _view.OnSfxToggleClicked -= _onSfx;
        _view = null;
    }
}
