namespace Engine.Loop;

public sealed partial class EngineLoop
{
    /// <summary>Whether the application is in the background.</summary>
    public bool IsPaused { get; private set; }

    public bool IsFocused { get; private set; } = true;

    public bool IsQuitRequested { get; private set; }

    /// <summary>True once the engine has shut down; it runs no more frames.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Tells the components when the application goes to the background or comes back; a repeat of the current state does nothing.</summary>
    public void SetPaused(bool paused)
    {
        EnsureUsable();
        if (IsPaused == paused) return;
        IsPaused = paused;
        RunOnMainContext(() => Scenes.Lifecycle.BroadcastPause(paused));
    }

    /// <summary>Tells the components when the application gains or loses focus; a repeat of the current state does nothing.</summary>
    public void SetFocused(bool focused)
    {
        EnsureUsable();
        if (IsFocused == focused) return;
        IsFocused = focused;
        RunOnMainContext(() => Scenes.Lifecycle.BroadcastFocus(focused));
    }

    /// <summary>
    /// Shuts the application down: at once between frames, after the current frame inside one. Closing the
    /// window does the same. The components first lose focus, then pause (so the player is saved), then hear
    /// quit; then every object is destroyed, pending loads are dropped, the preferences are saved and the audio device closes.
    /// </summary>
    public void Quit()
    {
        if (HasQuit || IsQuitRequested) return;
        EnsureUsable();
        IsQuitRequested = true;
        if (!IsInFrame) Shutdown();
    }

    private void Shutdown()
    {
        RunOnMainContext(() =>
        {
            if (IsFocused) SetFocused(false);
            if (!IsPaused) SetPaused(true);
            Scenes.Lifecycle.BroadcastQuit();
            IsShuttingDown = true;
            Scenes.Lifecycle.DestroyEverything();
            Scenes.CancelRequestedLoads();
            Assets.CancelPending();
            try
            {
                Preferences.Save();
            }
            catch (IOException e)
            {
                Log.Exception(e);
            }
            Audio.Dispose();
        });
        HasQuit = true;
        if (t_current == this) t_current = null;
    }

    /// <summary>Set while the engine destroys everything on quit; no new objects can be made then.</summary>
    internal bool IsShuttingDown { get; private set; }
}
