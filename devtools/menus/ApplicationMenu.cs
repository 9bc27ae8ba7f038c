using Engine.Loop;
using Quenlark.DeveloperTools.Settings;
using Quenlark.Native;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>The application itself: a reset to a first run, a test crash, the developer and speed buttons and the development-server switch.</summary>
[DebugClass]
public sealed class ApplicationMenu
{
    private readonly IApplication application;

    public ApplicationMenu(IApplication application)
    {
        ArgumentNullException.ThrowIfNull(application);
        this.application = application;
    }

    /// <summary>
    /// Deletes every preference (the player's save, the company, analytics and developer keys alike), writes the
    /// empty store and quits. The store writes nothing more in this run, so the quit's own save of the player does
    /// not bring it back: the next start is a first run.
    /// </summary>
    [DebugMethod]
    public void ResetAndQuit()
    {
        EngineLoop.Current.Preferences.Wipe();
        application.Quit();
    }

    /// <summary>Throws, to exercise the crash reporting.</summary>
    [DebugMethod]
    public void TestCrash() => throw new NotImplementedException();

    /// <summary>Shows or hides the lazily loaded developer widgets on every screen.</summary>
    [DebugField]
    public bool ShowDeveloperButtons
    {
        get => LazyAssetComponent.Enabled;
        set => LazyAssetComponent.Enabled = value;
    }

    /// <summary>Shows or hides the in-game speed buttons.</summary>
    [DebugField]
    public bool ShowSpeedChangeButtons
    {
        get => SpeedChangeButtonComponent.IsSpeedChangeEnabled;
        set => SpeedChangeButtonComponent.IsSpeedChangeEnabled = value;
    }

    /// <summary>Also switches the native side to its development server.</summary>
    [DebugField]
    public bool UseDevelopmentBackend
    {
        get => application.UseDevelopmentBackend;
        set => application.UseDevelopmentBackend = value;
    }
}
