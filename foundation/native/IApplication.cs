namespace Quenlark.Native;

/// <summary>The application as a whole: quitting, the scene-load notification and the development-server switch.</summary>
public interface IApplication
{
    void Quit();

    void AfterMainSceneLoad();

    /// <summary>Whether the native side should use the development server; reading never asks the native side.</summary>
    bool UseDevelopmentBackend { get; set; }
}
