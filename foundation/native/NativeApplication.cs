using Quenlark.Common;
using Quenlark.Native.Logger;

namespace Quenlark.Native;

/// <summary>The application over the native layer.</summary>
public sealed class NativeApplication : IApplication
{
    public const string Tag = nameof(NativeApplication);

    private readonly BuildInfo _buildInfo;
    private bool _useDevelopmentBackend;

    public NativeApplication(BuildInfo buildInfo)
    {
        _buildInfo = buildInfo;
    }

    /// <summary>Tells the native side that the application closes, then quits through the engine.</summary>
    public void Quit()
    {
        NativeLogger.Log("Quit");
        AppPlugin.Quit();
    }

    /// <summary>Called once by start-up, right after the company managers are wired.</summary>
    public void AfterMainSceneLoad()
    {
        NativeLogger.Log("After main scene load");
        AppPlugin.AfterMainSceneLoad();
    }

    /// <summary>The stored flag; writing it also passes it to the native side, which is never asked back.</summary>
    public bool UseDevelopmentBackend
    {
        get => _useDevelopmentBackend;
        set
        {
            _useDevelopmentBackend = value;
            AppPlugin.SetDevelServerEnabled(value);
        }
    }
}
